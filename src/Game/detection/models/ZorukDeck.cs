/*
 * Holds the stored array of Zoruk pieces and gives that same array both to callers, as the
 * read-only piece list, and to the new side-length analysis made on each request.
 */
using System;
using System.Collections.Generic;
using Engine.Serialization;
using Kestavel.Detection.Analyses;

namespace Kestavel.Detection.Models;

/// <summary>The Zoruk pieces, recognised by side lengths.</summary>
public class ZorukDeck : Deck
{
    [Stored] private ZorukPiece[] pieces = Array.Empty<ZorukPiece>();

    public ZorukDeck()
    {
    }

    public ZorukDeck(ZorukPiece[] pieces)
    {
        this.pieces = pieces;
    }

    public override IReadOnlyList<Piece> Pieces => pieces;

    protected override Analyse GetInternalAnalyse() => new DistanceAnalyse(pieces);
}
