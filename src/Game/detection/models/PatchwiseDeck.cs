/*
 * Stores PatchwisePiece templates, exposes them in table order through Pieces, and has them
 * matched by a DistanceAnalyse that Deck builds on demand.
 */
using System;
using System.Collections.Generic;
using Engine.Serialization;
using Kestavel.Detection.Analyses;

namespace Kestavel.Detection.Models;

/// <summary>The patchwork pieces, recognised by side lengths.</summary>
public class PatchwiseDeck : Deck
{
    [Stored] private PatchwisePiece[] pieces = Array.Empty<PatchwisePiece>();

    public PatchwiseDeck()
    {
    }

    public PatchwiseDeck(PatchwisePiece[] pieces)
    {
        // The deck shares this array with its caller.
        this.pieces = pieces;
    }

    public override IReadOnlyList<Piece> Pieces => pieces;

    protected override Analyse GetInternalAnalyse() => new DistanceAnalyse(pieces);
}
