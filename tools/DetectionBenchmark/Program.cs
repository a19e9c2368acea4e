/*
 * Registers the letters deck with the detector, then sends each scenario's touches through it many
 * times and prints one table row of time and allocation. Check runs first for each scenario and
 * ends the program with an exception when the ids read differ from the expected ones, so a row is
 * printed only after a correct reading. Results come back through the CurrentPieces event, whose
 * handler adds to the shared counter piecesSeen.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Linq;
using System.Numerics;
using System.Runtime.InteropServices;
using DetectionBenchmark;
using Engine.Input;
using Game.Tests.Detection;
using Kestavel.Core.Registers;
using Kestavel.Detection.Detectors;
using Kestavel.Detection.Models;

// Recognition cost per frame of the shipped letters deck: time and bytes allocated beyond the result pieces.
const int WarmupFrames = 20_000;
const int MeasuredFrames = 200_000;
var pixelSize = new Vector2(0.0846f, 0.0846f);

LettersDeck deck = LettersDeckFile.Load();
var configuration = new DetectionConfiguration { PixelSize = pixelSize };
configuration.AddDeck(deck);
configuration.Initialize(null);
var detector = Registry.Instance.Get<PiecesDetector>();
int piecesSeen = 0;
var lastIds = new List<string>();
detector.CurrentPieces += pieces => piecesSeen += pieces.Count;

long pieceBytes = MeasurePieceBytes((LetterPiece)deck.Pieces[0]);
Console.WriteLine($"Letters deck: {deck.Pieces.Count} templates; {RuntimeInformation.FrameworkDescription}, {RuntimeInformation.ProcessArchitecture}, {Environment.ProcessorCount} cores");
Console.WriteLine($"One result piece allocates {pieceBytes} bytes; {MeasuredFrames:N0} frames per row.");
Console.WriteLine();
Console.WriteLine("| frame | pieces | µs per frame | bytes per frame | bytes beyond the pieces |");
Console.WriteLine("|---|---|---|---|---|");

foreach (Scenario scenario in Scenarios.Build(deck, pixelSize))
{
    Check(scenario);
    for (int i = 0; i < WarmupFrames; i++)
    {
        detector.Detect(scenario.Touches);
    }
    // Check and the warm-up raised the event too, so the count restarts here; left over counts
    // would inflate pieces per frame and make the last column too low.
    piecesSeen = 0;
    long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
    var clock = Stopwatch.StartNew();
    for (int i = 0; i < MeasuredFrames; i++)
    {
        detector.Detect(scenario.Touches);
    }
    clock.Stop();
    long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
    double microseconds = clock.Elapsed.TotalMicroseconds / MeasuredFrames;
    double perFrame = (double)bytes / MeasuredFrames;
    double pieces = (double)piecesSeen / MeasuredFrames;
    Console.WriteLine($"| {scenario.Name} | {pieces:0} | {microseconds:0.00} | {perFrame:0} | {perFrame - pieces * pieceBytes:0} |");
}

// Both id lists are sorted before comparing, so the order of the pieces does not matter but a
// missing or doubled letter fails. Record is unsubscribed again to keep its list building out of
// the measured frames.
void Check(Scenario scenario)
{
    lastIds.Clear();
    void Record(IReadOnlyList<Piece> pieces) => lastIds.AddRange(pieces.Select(p => p.Id));
    detector.CurrentPieces += Record;
    detector.Detect(scenario.Touches);
    detector.CurrentPieces -= Record;
    if (!lastIds.OrderBy(id => id, StringComparer.Ordinal).SequenceEqual(scenario.ExpectedIds.OrderBy(id => id, StringComparer.Ordinal)))
    {
        throw new InvalidOperationException($"{scenario.Name}: read {string.Join(", ", lastIds)} instead of {string.Join(", ", scenario.ExpectedIds)}");
    }
}

// The array is allocated before the first reading so that its own storage is not counted in the
// average.
static long MeasurePieceBytes(LetterPiece template)
{
    const int Count = 10_000;
    var keep = new DistancePiece[Count];
    long before = GC.GetAllocatedBytesForCurrentThread();
    for (int i = 0; i < Count; i++)
    {
        keep[i] = template.CreateCopy(1f, 2f, 3f);
    }
    long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
    GC.KeepAlive(keep);
    return bytes / Count;
}
