/*
 * Checks what a deck holds: each deck class picks its kind of analysis, which is created once and
 * then kept, and Pieces returns the array given to the constructor.
 */
using Engine.Maths;
using Kestavel.Detection.Analyses;
using Kestavel.Detection.Models;
using Xunit;

namespace Game.Tests.Detection.Models;

public class DeckTests
{
    [Fact]
    public void The_analysis_is_made_once_and_kept()
    {
        var deck = new LettersDeck(new[] { new LetterPiece("A", Color.Red, 20f, 25f, true, 0f, false) });

        Analyse first = deck.Analyse;

        Assert.IsType<DistanceAnalyse>(first);
        Assert.Same(first, deck.Analyse);
    }

    [Fact]
    public void Each_deck_makes_the_analysis_of_its_kind()
    {
        // IsType compares the exact class, so a deck returning a subclass of the expected analysis
        // would fail here.
        Assert.IsType<DistanceAnalyse>(new ZorukDeck().Analyse);
        Assert.IsType<DistanceAnalyse>(new PatchwiseDeck().Analyse);
        Assert.IsType<DistanceAnalyse>(new DistanceDeck().Analyse);
        Assert.IsType<AngleAnalyse>(new NumbersDeck().Analyse);
        Assert.IsType<DeterminantAnalyse>(new DeterminantDeck().Analyse);
    }

    [Fact]
    public void Pieces_is_the_stored_array_itself()
    {
        var pieces = new[] { new NumberPiece("1", Color.Red, 10f, 90f, 0f, false) };

        // No copy is made, so a later change to the caller's array shows in the deck too.
        Assert.Same(pieces, new NumbersDeck(pieces).Pieces);
    }
}
