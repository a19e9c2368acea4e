using System;
using System.Collections.Generic;
using Engine.Events;
using Engine.Logging;
using Engine.Objects;
using Engine.Serialization;
using Kestavel.Core.Converters.Components;
using Kestavel.Detection.Events;
using Kestavel.Detection.Models;

namespace Kestavel.Detection.Converters.Components;

/// <summary>Looks a template up by id in the decks of a detection configuration, in deck order.</summary>
public class StringToPieceConverter : UConverter<string, Piece?>
{
    [Stored] private DetectionConfiguration? configuration;
    [Stored] private PieceEvent pieceConverted = new();

    /// <summary>The configuration whose decks are searched.</summary>
    public DetectionConfiguration? Configuration { get => configuration; set => configuration = value; }

    protected override SceneEvent<Piece?> ObjectConverted => pieceConverted!;

    /// <summary>The first template with that id (ordinal), itself and not a copy; nothing, with an error line, when no deck holds it.</summary>
    protected override Piece? ConvertObject(string id)
    {
        if (PlatformObject.IsAlive(configuration))
        {
            IReadOnlyList<Deck> decks = configuration!.Decks;
            for (int d = 0; d < decks.Count; d++)
            {
                IReadOnlyList<Piece> pieces = decks[d].Pieces;
                for (int p = 0; p < pieces.Count; p++)
                {
                    if (string.Equals(pieces[p].Id, id, StringComparison.Ordinal))
                    {
                        return pieces[p];
                    }
                }
            }
        }
        Log.Error("[CONVERTER] Cannot find a piece with the id '" + id + "' in the current detection configuration", this);
        return null;
    }
}
