/*
 * Builds the frames the benchmark measures by laying letter pieces at fixed places in millimetres
 * and mixing their touches with lone fingers. Each scenario carries the ids the detector must read
 * from it, and the stray fingers are left out of that list.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine.Input;
using Game.Tests.Detection;
using Kestavel.Detection.Models;

namespace DetectionBenchmark;

/// <summary>The measured frames: pieces laid apart on a 216 x 135 mm screen, with stray fingers.</summary>
internal static class Scenarios
{
    public static List<Scenario> Build(LettersDeck deck, Vector2 pixelSize)
    {
        var laying = new PieceLaying(pixelSize, seed: 1234);
        LetterPiece Template(string id) => deck.Pieces.Cast<LetterPiece>().Single(p => p.Id == id);
        Touch[] Lay(string id, float x, float y, float turn) => laying.Lay(Template(id), new Vector2(x, y), turn, 0.3f);
        // Dividing millimetres by the pixel size gives pixels: at 0.0846 mm, x = 200 becomes about
        // 2364. Finger ids start at 100 in each call.
        Touch[] Stray(params (float X, float Y)[] mm) => mm.Select((p, i) => new Touch
        {
            FingerId = 100 + i,
            Position = new Vector2(p.X / pixelSize.X, p.Y / pixelSize.Y),
            Phase = TouchPhase.Stationary,
            Pressure = 1f,
        }).ToArray();

        Touch[] a = Lay("A", 40f, 40f, 20f);
        Touch[] m = Lay("M", 176f, 45f, -75f);
        Touch[] z = Lay("Z", 108f, 100f, 160f);
        // E takes the same spot as A, so the two must not share a frame.
        Touch[] e = Lay("E", 40f, 40f, 200f);
        return new List<Scenario>
        {
            new("3 touches: one piece", a, new[] { "A" }),
            new("6 touches: two pieces", Mix(laying, a, m), new[] { "A", "M" }),
            new("10 touches: three pieces, one stray", Mix(laying, a, m, z, Stray((200f, 125f))), new[] { "A", "M", "Z" }),
            new("10 touches: one piece, seven stray", Mix(laying, e, Stray((120f, 20f), (200f, 125f), (10f, 120f), (100f, 70f), (150f, 110f), (60f, 100f), (190f, 10f))), new[] { "E" }),
        };
    }

    /// <summary>
    /// Shuffles a fresh array, so the order inside the groups, which several scenarios reuse, stays
    /// as it was laid.
    /// </summary>
    private static Touch[] Mix(PieceLaying laying, params Touch[][] groups)
    {
        Touch[] touches = groups.SelectMany(g => g).ToArray();
        laying.Shuffle(touches);
        return touches;
    }
}
