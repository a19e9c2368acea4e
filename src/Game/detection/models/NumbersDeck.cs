/*
 * Pairs a NumberPiece table with AngleAnalyse, created when Deck.Analyse is first read and kept
 * from then on.
 */
using System;
using System.Collections.Generic;
using Engine.Serialization;
using Kestavel.Detection.Analyses;

namespace Kestavel.Detection.Models;

/// <summary>The number pieces, recognised by base and third foot.</summary>
public class NumbersDeck : Deck
{
    [Stored] private NumberPiece[] pieces = Array.Empty<NumberPiece>();

    public NumbersDeck()
    {
    }

    public NumbersDeck(NumberPiece[] pieces)
    {
        this.pieces = pieces;
    }

    public override IReadOnlyList<Piece> Pieces => pieces;

    /// <summary>
    /// The analysis is given the stored array, the same one Pieces returns.
    /// </summary>
    protected override Analyse GetInternalAnalyse() => new AngleAnalyse(pieces);
}
