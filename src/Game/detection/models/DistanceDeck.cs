/*
 * Supplies DistancePiece templates to Deck: Pieces exposes the stored array, and the first read of
 * Deck.Analyse builds a DistanceAnalyse over it.
 */
using System;
using System.Collections.Generic;
using Engine.Serialization;
using Kestavel.Detection.Analyses;

namespace Kestavel.Detection.Models;

/// <summary>Plain pieces recognised by side lengths.</summary>
public class DistanceDeck : Deck
{
    /// <summary>
    /// Empty rather than null, so loops over Pieces simply end.
    /// </summary>
    [Stored] private DistancePiece[] pieces = Array.Empty<DistancePiece>();

    public DistanceDeck()
    {
    }

    public DistanceDeck(DistancePiece[] pieces)
    {
        this.pieces = pieces;
    }

    public override IReadOnlyList<Piece> Pieces => pieces;

    protected override Analyse GetInternalAnalyse() => new DistanceAnalyse(pieces);
}
