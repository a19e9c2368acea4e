/*
 * Holds a table of DeterminantPiece templates and hands that same array to a DeterminantAnalyse,
 * which Deck.Analyse creates on first use and then keeps.
 */
using System;
using System.Collections.Generic;
using Engine.Serialization;
using Kestavel.Detection.Analyses;

namespace Kestavel.Detection.Models;

/// <summary>Pieces recognised by side lengths and turning sense, mirror images apart.</summary>
public class DeterminantDeck : Deck
{
    [Stored] private DeterminantPiece[] pieces = Array.Empty<DeterminantPiece>();

    public DeterminantDeck()
    {
    }

    public DeterminantDeck(DeterminantPiece[] pieces)
    {
        // Keeps the caller's array, not a copy.
        this.pieces = pieces;
    }

    public override IReadOnlyList<Piece> Pieces => pieces;

    protected override Analyse GetInternalAnalyse() => new DeterminantAnalyse(pieces);
}
