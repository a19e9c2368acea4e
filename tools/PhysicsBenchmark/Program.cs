/*
 * Measures the time and memory that 2D physics steps and queries take, and prints them as rows of
 * one Markdown table. Two listeners on Runtime.PhysicsStepping start and stop a shared stopwatch
 * around the physics world's step, and a time is stored only while the recording flag is set.
 * StepRow runs fresh box scenes and sums up those stored times, while QueryRow times batches of
 * calls against one scene that has already run for a while. The listeners must be attached, in
 * their order, before the first StepRow, and BuildBox is called inside an open scope.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Timing;

// Cost of the Engine's 2D physics: 30 circles in a box of 4 fixed edges, stepped at 50 Hz, and the queries.
const int Circles = 30;
const float Width = 1280f;
const float Height = 800f;
const float Radius = 30f;
const double WarmupSeconds = 2.0;
const int MeasuredSteps = 5_000;
// Keep this a multiple of the 100 batches in QueryRow: the batch size is an integer division, here
// 2,000 calls, and the mean divides by this full count.
const int Queries = 200_000;

// The clock listeners bracket the physics world's own listener, which subscribes when the first scope resets the runtime.
var stepClock = new Stopwatch();
// Sized up front so that the list does not grow, and allocate, during a measured run.
var stepTimes = new List<double>(MeasuredSteps);
bool recording = false;
Runtime.PhysicsStepping += () => stepClock.Restart();
// Event handlers run in the order they were added, so this empty scope has to stay between the two
// subscriptions; otherwise the physics step would fall outside the timed span.
using (RuntimeTestScope.Begin())
{
}
Runtime.PhysicsStepping += () =>
{
    stepClock.Stop();
    // Warm-up frames raise the event too, and their times must not enter the samples.
    if (recording)
    {
        stepTimes.Add(stepClock.Elapsed.TotalMicroseconds);
    }
};

Console.WriteLine($"{Circles} circles of {Radius} px in a {Width} x {Height} px box; steps of {Time.DefaultFixedDeltaTime * 1000:0} ms; {RuntimeInformation.FrameworkDescription}, {RuntimeInformation.ProcessArchitecture}, {Environment.ProcessorCount} cores");
Console.WriteLine($"{MeasuredSteps:N0} steps per step row, after {WarmupSeconds:0} s of warm-up in scenes of their own (the runtime compiles hot code again after a while); {Queries:N0} calls per query row.");
Console.WriteLine();
Console.WriteLine("| case | mean µs | median µs | p95 µs | max µs | bytes per call | awake bodies at end |");
Console.WriteLine("|---|---|---|---|---|---|---|");

StepRow("step, steady gravity (bodies settle and sleep)", tilting: false, continuous: true);
StepRow("step, gravity changing every step (tilt)", tilting: true, continuous: true);
StepRow("step, tilt, continuous collision off", tilting: true, continuous: false);

using (var scope = RuntimeTestScope.Begin())
{
    List<RigidBody> bodies = BuildBox();
    scope.Frames(500, Time.DefaultFixedDeltaTime);
    var found = new List<Collider>();
    var random = new Random(7);
    // The points are drawn before any timing starts. A length of 1024 lets i & 1023 wrap the index
    // cheaply: 1025 gives 1.
    var points = new Vector2[1024];
    for (int i = 0; i < points.Length; i++)
    {
        points[i] = new Vector2((float)random.NextDouble() * Width, (float)random.NextDouble() * Height);
    }
    int hits = 0;
    QueryRow("overlap circle, radius 1 px", i => hits += Physics.OverlapCircle(points[i & 1023], 1f, found), bodies);
    QueryRow("overlap circle, radius 60 px", i => hits += Physics.OverlapCircle(points[i & 1023], 60f, found), bodies);
    QueryRow("overlap point", i => hits += Physics.OverlapPoint(points[i & 1023], found), bodies);
    QueryRow("camera ray along the view axis", i => hits += Physics.Raycast(new Ray(new Vector3(points[i & 1023], -10f), Vector3.UnitZ), out _) ? 1 : 0, bodies);
    QueryRow("ray across the box", i => hits += Physics.Raycast(new Vector2(0f, points[i & 1023].Y), Vector2.UnitX, Width, out _) ? 1 : 0, bodies);
    // Using the sum of the results keeps the query calls from looking like work without effect.
    GC.KeepAlive(hits);
}

void StepRow(string name, bool tilting, bool continuous)
{
    // Warm the code up in scenes of their own so that the measured scene starts from the same state every run.
    var warmup = Stopwatch.StartNew();
    // The time is checked only between scenes of 500 frames, so the last scene runs to its end
    // even past the limit.
    while (warmup.Elapsed.TotalSeconds < WarmupSeconds)
    {
        using var warm = RuntimeTestScope.Begin();
        Physics.ContinuousCollision = continuous;
        BuildBox();
        for (int i = 0; i < 500; i++)
        {
            Tilt(tilting, i);
            warm.Frame(Time.DefaultFixedDeltaTime);
        }
    }
    using var scope = RuntimeTestScope.Begin();
    Physics.ContinuousCollision = continuous;
    List<RigidBody> bodies = BuildBox();
    stepTimes.Clear();
    recording = true;
    // The byte count covers whole frames on this thread, including Tilt and the listeners, whereas
    // the times cover only the span between the two listeners.
    long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
    for (int i = 0; i < MeasuredSteps; i++)
    {
        Tilt(tilting, i);
        scope.Frame(Time.DefaultFixedDeltaTime);
    }
    long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
    recording = false;
    // Each frame of one fixed delta has to cause exactly one step, or the samples would not match
    // the divisor used for the bytes.
    if (stepTimes.Count != MeasuredSteps)
    {
        throw new InvalidOperationException($"{stepTimes.Count} physics steps timed instead of {MeasuredSteps}.");
    }
    stepTimes.Sort();
    double mean = 0;
    foreach (double t in stepTimes)
    {
        mean += t;
    }
    mean /= stepTimes.Count;
    // The sorted list is read by position: of 5,000 times, index 2500 is the median, 4750 the 95th
    // percentile and the last one the maximum.
    Console.WriteLine($"| {name} | {mean:0.0} | {stepTimes[stepTimes.Count / 2]:0.0} | {stepTimes[(int)(stepTimes.Count * 0.95)]:0.0} | {stepTimes[^1]:0.0} | {(double)bytes / MeasuredSteps:0} | {Awake(bodies)} |");
}

void QueryRow(string name, Action<int> query, List<RigidBody> bodies)
{
    var warmup = Stopwatch.StartNew();
    for (int i = 0; warmup.Elapsed.TotalSeconds < WarmupSeconds / 4; i++)
    {
        query(i);
    }
    // A single call is too short to time well, so each entry is the average of a batch; median,
    // p95 and max therefore describe batches, not single calls. The array is created before the
    // byte count begins.
    var times = new double[100];
    long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
    var total = Stopwatch.StartNew();
    for (int batch = 0; batch < times.Length; batch++)
    {
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < Queries / times.Length; i++)
        {
            // The multiplier makes batches start at different points: batch 1 starts at 7919 &
            // 1023 = 751.
            query(batch * 7919 + i);
        }
        times[batch] = Stopwatch.GetElapsedTime(start).TotalMicroseconds / (Queries / times.Length);
    }
    total.Stop();
    long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
    Array.Sort(times);
    double mean = total.Elapsed.TotalMicroseconds / Queries;
    Console.WriteLine($"| {name} | {mean:0.00} | {times[times.Length / 2]:0.00} | {times[(int)(times.Length * 0.95)]:0.00} | {times[^1]:0.00} | {(double)bytes / Queries:0} | {Awake(bodies)} |");
}

static void Tilt(bool tilting, int step)
{
    if (tilting)
    {
        // Gravity swings up to 0.5 radians, about 29 degrees, to either side of straight down,
        // with a full swing every 126 steps or so. Its strength stays at 981, and step 0 points
        // straight down.
        float angle = 0.5f * MathF.Sin(step * 0.05f);
        Physics.Gravity = new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * 981f;
    }
}

static int Awake(List<RigidBody> bodies)
{
    int awake = 0;
    foreach (RigidBody body in bodies)
    {
        awake += body.IsSleeping ? 0 : 1;
    }
    return awake;
}

static List<RigidBody> BuildBox()
{
    var corners = new[] { new Vector2(0f, 0f), new Vector2(Width, 0f), new Vector2(Width, Height), new Vector2(0f, Height) };
    for (int i = 0; i < 4; i++)
    {
        // The remainder closes the box: the last wall runs from corner 3 back to corner 0.
        new SceneObject("wall " + i).AddComponent<EdgeCollider>().SetSegment(corners[i], corners[(i + 1) % 4]);
    }
    // The fixed seed gives each scene the same starting positions, so rows and runs can be
    // compared.
    var random = new Random(1);
    var bodies = new List<RigidBody>(Circles);
    for (int i = 0; i < Circles; i++)
    {
        var circle = new SceneObject("circle " + i);
        // Centres stay a radius away from the walls, x from 30 to 1250 and y from 30 to 770.
        // Circles may still overlap one another at the start.
        circle.Transform.Position = new Vector3(
            Radius + (float)random.NextDouble() * (Width - 2f * Radius),
            Radius + (float)random.NextDouble() * (Height - 2f * Radius),
            0f);
        circle.AddComponent<CircleCollider>().Radius = Radius;
        bodies.Add(circle.AddComponent<RigidBody>());
    }
    return bodies;
}
