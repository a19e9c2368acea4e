using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Input;
using Engine.Input.Scripting;
using Engine.Logging;

namespace Desktop.Tray;

/// <summary>
/// The script command that lays pieces through a tray, the same way the mouse does:
/// <code>
/// 1.0 piece A down 640 400 [30]   (letter, centroid in pixels from the bottom left, turn in degrees counter-clockwise)
/// 1.5 piece A move 700 420
/// 2.0 piece A turn 90             (to 90 degrees from upright)
/// 3.0 piece A up
/// </code>
/// The tray must be polled after the script's source, so that a line's touches go down in the frame it is due.
/// </summary>
public static class PieceScriptCommand
{
    /// <summary>The command word.</summary>
    public const string Command = "piece";

    private const string Usage = "piece <letter> down <x> <y> [turn], piece <letter> move <x> <y>, piece <letter> turn <degrees> or piece <letter> up";

    /// <summary>Teaches <paramref name="parser"/> the command, for the pieces of <paramref name="tray"/>.</summary>
    public static void Register(InputScriptParser parser, PieceTray tray)
    {
        ArgumentNullException.ThrowIfNull(parser);
        ArgumentNullException.ThrowIfNull(tray);
        parser.Register(Command, line => Parse(line, tray));
    }

    private static IScriptedInput Parse(InputScriptLine line, PieceTray tray)
    {
        line.ExpectArguments(2, 5, Usage);
        string id = line.Word(0);
        if (tray.Find(id) is null)
        {
            throw line.Error($"unknown piece '{id}' (known: {Known(tray)})");
        }
        string action = line.Word(1).ToLowerInvariant();
        switch (action)
        {
            case "down":
                line.ExpectArguments(4, 5, "piece <letter> down <x> <y> [turn]");
                var centre = new Vector2(line.Float(2), line.Float(3));
                float turn = line.ArgumentCount == 5 ? line.Float(4) : 0f;
                // The tray says itself why a piece cannot be laid.
                return new Step(tray, null, t => t.Lay(id, centre, turn));
            case "move":
                line.ExpectArguments(4, 4, "piece <letter> move <x> <y>");
                var to = new Vector2(line.Float(2), line.Float(3));
                return new Step(tray, NotDown(line, id), t => t.Move(id, to));
            case "turn":
                line.ExpectArguments(3, 3, "piece <letter> turn <degrees>");
                float degrees = line.Float(2);
                return new Step(tray, NotDown(line, id), t => t.SetTurn(id, degrees));
            case "up":
                line.ExpectArguments(2, 2, "piece <letter> up");
                return new Step(tray, NotDown(line, id), t => t.Lift(id));
            default:
                throw line.Error($"unknown piece action '{line.Word(1)}' (known: down, move, turn, up)");
        }
    }

    private static string NotDown(InputScriptLine line, string id) =>
        $"[Tray] Script '{line.ScriptName}', line {line.LineNumber}: the piece '{id}' is not down.";

    private static string Known(PieceTray tray)
    {
        var ids = new List<string>(tray.Templates.Count);
        foreach (var template in tray.Templates)
        {
            ids.Add(template.Id);
        }
        return ids.Count == 0 ? "none" : string.Join(", ", ids);
    }

    private sealed class Step : IScriptedInput
    {
        private readonly PieceTray _tray;
        private readonly string? _failure;
        private readonly Func<PieceTray, bool> _act;

        public Step(PieceTray tray, string? failure, Func<PieceTray, bool> act)
        {
            _tray = tray;
            _failure = failure;
            _act = act;
        }

        // The tray queues the touches itself when it is polled.
        public void Apply(InputEvents events)
        {
            if (!_act(_tray) && _failure is not null)
            {
                Log.Warning(_failure);
            }
        }
    }
}
