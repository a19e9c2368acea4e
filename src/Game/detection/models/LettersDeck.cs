/*
 * Pairs a LetterPiece table with DistanceAnalyse, the analysis class DistanceDeck also uses.
 */
using System;
using System.Collections.Generic;
using Engine.Serialization;
using Kestavel.Detection.Analyses;

namespace Kestavel.Detection.Models;

/// <summary>The letter pieces of a kit, recognised by side lengths.</summary>
public class LettersDeck : Deck
{
    [Stored] private LetterPiece[] pieces = Array.Empty<LetterPiece>();

    public LettersDeck()
    {
    }

    public LettersDeck(LetterPiece[] pieces)
    {
        this.pieces = pieces;
    }

    public override IReadOnlyList<Piece> Pieces => pieces;

    /// <summary>
    /// Deck.Analyse keeps the returned object, so its later reads do not come back here.
    /// </summary>
    protected override Analyse GetInternalAnalyse() => new DistanceAnalyse(pieces);
}
