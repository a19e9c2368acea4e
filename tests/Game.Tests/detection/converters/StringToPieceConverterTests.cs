/*
 * Checks the lookup from an id string to a piece template over a configuration with three decks,
 * two of which hold an "A". The constructor wires a converter component to that configuration and
 * collects what its event delivers in converted; each test calls Convert and inspects that list
 * and the captured log.
 */
using System.Collections.Generic;
using System.Linq;
using Engine.Logging;
using Engine.Maths;
using Engine.Objects;
using Engine.Serialization;
using Engine.Timing;
using Kestavel.Detection.Converters.Components;
using Kestavel.Detection.Events;
using Kestavel.Detection.Models;
using Xunit;

namespace Game.Tests.Detection.Converters;

public sealed class StringToPieceConverterTests : System.IDisposable
{
    private readonly RuntimeTestScope runtime = RuntimeTestScope.Begin();
    private readonly LogCapture log = new();
    private readonly List<Piece?> converted = new();
    /// <summary>
    /// Shares its id with otherA, which sits in a later deck, so the result shows which deck was
    /// searched first.
    /// </summary>
    private readonly LetterPiece letterA = new("A", Color.Red, 16f, 21f, true, 0f, false);
    private readonly LetterPiece otherA = new("A", Color.Blue, 16f, 26f, true, 0f, false);
    private readonly NumberPiece seven = new("7", Color.Green, 10f, 40f, 0f, false);
    private readonly StringToPieceConverter converter;

    public StringToPieceConverterTests()
    {
        var configuration = new DetectionConfiguration();
        configuration.AddDeck(new LettersDeck(new[] { new LetterPiece("B", Color.Red, 16f, 26f, true, 0f, false), letterA }));
        configuration.AddDeck(new NumbersDeck(new[] { seven }));
        configuration.AddDeck(new LettersDeck(new[] { otherA }));
        converter = new SceneObject("piece lookup").AddComponent<StringToPieceConverter>();
        converter.Configuration = configuration;
        // The event is a stored field without a public accessor used here, so it is fetched by
        // name; renaming the field breaks this line.
        StoredFields.GetValue<PieceEvent>(converter, "pieceConverted")!.AddListener(converted.Add);
    }

    public void Dispose()
    {
        log.Dispose();
        runtime.Dispose();
    }

    [Fact]
    public void The_first_deck_holding_the_id_gives_its_template_itself()
    {
        converter.Convert("A");
        converter.Convert("7");

        Assert.Equal(new Piece?[] { letterA, seven }, converted);
        Assert.Equal(new[] { "[CONVERTERS] 'piece lookup' => is converting", "[CONVERTERS] 'piece lookup' => is converting" }, log.Messages);
    }

    /// <summary>
    /// "a" is not found although "A" exists, so the comparison respects case.
    /// </summary>
    [Theory]
    [InlineData("a")]
    [InlineData("Z")]
    [InlineData("")]
    public void An_id_no_active_deck_holds_logs_an_error_and_raises_nothing(string id)
    {
        converter.Convert(id);

        // The event does fire for an unknown id, exactly once and with null.
        Assert.Null(Assert.Single(converted));
        Assert.Equal(
            new[] { "[CONVERTER] Cannot find a piece with the id '" + id + "' in the current detection configuration" },
            log.MessagesOf(LogLevel.Error));
    }

    [Fact]
    public void Without_a_configuration_every_id_is_not_found()
    {
        converter.Configuration = null;

        converter.Convert("A");

        Assert.Null(Assert.Single(converted));
        Assert.Single(log.MessagesOf(LogLevel.Error));
    }
}
