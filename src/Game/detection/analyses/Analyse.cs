using System;
using System.Collections.Generic;
using Engine.Input;
using Kestavel.Detection.Models;

namespace Kestavel.Detection.Analyses;

/// <summary>
/// Matches the touches of one frame against a deck's templates. The lists it returns are its own
/// and are overwritten by the next call; not re-entrant.
/// </summary>
public abstract class Analyse
{
    private const string UNKNOWN_ID = "-1";
    private const int INITIAL_TOUCH_CAPACITY = 10;

    private readonly List<Touch> usedTouches = new(INITIAL_TOUCH_CAPACITY);
    private bool? displayUnknownPiece;
    private Touch[] touchBuffer = new Touch[INITIAL_TOUCH_CAPACITY];
    private bool[] usedFlags = new bool[INITIAL_TOUCH_CAPACITY];
    private int touchCount;

    /// <summary>The touches of the pieces accepted by the last call.</summary>
    public IReadOnlyList<Touch> UsedTouches => usedTouches;

    /// <summary>Whether unknown pieces are reported; read once from the configuration.</summary>
    public bool DisplayUnknownPieces => displayUnknownPiece ??= AnalyseUtility.Configuration.DisplayUnknownPieces;

    /// <summary>The pieces recognised among <paramref name="touches"/>: this analysis's own list, reused by the next call.</summary>
    public IReadOnlyList<Piece> GetPieces(IEnumerable<Touch> touches)
    {
        ArgumentNullException.ThrowIfNull(touches);
        usedTouches.Clear();
        CopyTouches(touches);
        return GetPiecesInternal(new ReadOnlySpan<Touch>(touchBuffer, 0, touchCount));
    }

    /// <summary>Recognises pieces among the given touches of one call.</summary>
    protected abstract IReadOnlyList<Piece> GetPiecesInternal(ReadOnlySpan<Touch> touches);

    /// <summary>True when the touch at <paramref name="index"/> belongs to a piece accepted in this call.</summary>
    protected bool IsUsed(int index) => usedFlags[index];

    /// <summary>
    /// Accepts a candidate made of the touches at <paramref name="i"/>, <paramref name="j"/> and
    /// <paramref name="k"/> when it is known, its id is new in this call and fewer than n div 3 pieces were accepted.
    /// </summary>
    protected bool TryAccept<TPiece>(TPiece candidate, List<TPiece> accepted, int i, int j, int k)
        where TPiece : Piece
    {
        if (string.Equals(candidate.Id, UNKNOWN_ID, StringComparison.Ordinal) && !DisplayUnknownPieces)
        {
            return false;
        }
        for (int p = 0; p < accepted.Count; p++)
        {
            if (string.Equals(accepted[p].Id, candidate.Id, StringComparison.Ordinal))
            {
                return false;
            }
        }
        if (accepted.Count >= touchCount / 3)
        {
            return false;
        }
        accepted.Add(candidate);
        Consume(touchBuffer[i]);
        Consume(touchBuffer[j]);
        Consume(touchBuffer[k]);
        return true;
    }

    /// <summary>A buffer of at least <paramref name="length"/> elements, kept in <paramref name="buffer"/> for later calls.</summary>
    protected static T[] Reserve<T>(ref T[] buffer, int length)
    {
        if (buffer.Length < length)
        {
            buffer = new T[Math.Max(length, buffer.Length * 2)];
        }
        return buffer;
    }

    private void CopyTouches(IEnumerable<Touch> touches)
    {
        if (touches is ICollection<Touch> collection)
        {
            touchCount = collection.Count;
            Reserve(ref touchBuffer, touchCount);
            collection.CopyTo(touchBuffer, 0);
        }
        else
        {
            touchCount = 0;
            foreach (Touch touch in touches)
            {
                Reserve(ref touchBuffer, touchCount + 1);
                touchBuffer[touchCount++] = touch;
            }
        }
        Reserve(ref usedFlags, touchCount);
        Array.Clear(usedFlags, 0, touchCount);
    }

    // A touch equal to a used one is used wherever it appears in this call.
    private void Consume(Touch touch)
    {
        usedTouches.Add(touch);
        for (int x = 0; x < touchCount; x++)
        {
            if (!usedFlags[x] && touchBuffer[x].Equals(touch))
            {
                usedFlags[x] = true;
            }
        }
    }
}
