using System.Collections.Generic;
using Engine.Assets;
using Engine.Serialization;
using Kestavel.Detection.Analyses;

namespace Kestavel.Detection.Models;

/// <summary>The table of piece templates of one piece set, with the analysis that recognises them.</summary>
public abstract class Deck : DataAsset
{
    [Stored] private bool isEditable = false;
    private Analyse? internalAnalyse;

    /// <summary>An authoring flag; nothing reads it at run time.</summary>
    public bool IsEditable => isEditable;

    /// <summary>The deck's analysis, made on first use and kept.</summary>
    public Analyse Analyse => internalAnalyse ??= GetInternalAnalyse();

    /// <summary>The templates, in table order: the stored array itself.</summary>
    public abstract IReadOnlyList<Piece> Pieces { get; }

    /// <summary>A new analysis over this deck's templates.</summary>
    protected abstract Analyse GetInternalAnalyse();
}
