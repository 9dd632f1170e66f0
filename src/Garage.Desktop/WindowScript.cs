using System.Collections.Concurrent;
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Garage.Engine;
using Garage.Engine.Input;
using Garage.Engine.Raylib;
using Garage.Engine.Rendering;

namespace Garage.Desktop;

/// <summary>
/// A test hook that drives the real window from a file, one step per line ('#' starts a comment):
/// <c>wait N</c> (drawn frames), <c>screenshot NAME</c> (a PNG in the screenshot folder),
/// <c>click X Y</c> (a tap in design pixels, y up, fed through the input source),
/// <c>signal TEXT</c> (prints "script: TEXT"), <c>await</c> (until a line arrives on standard input),
/// <c>await-press</c> (until the mouse goes down; prints "script: press X Y"), <c>await-drag</c> (until
/// the mouse goes down and comes up again; prints "script: drag X0 Y0 X1 Y1 MOVES", MOVES being the
/// polls that found the held mouse somewhere new), <c>drag X0 Y0 X1 Y1 [FRAMES]</c> (a press, a straight
/// move over the frames and a release, fed through the input source), <c>wait-scene NAME</c> (until
/// that scene is open), <c>wait-object NAME</c> / <c>wait-gone NAME</c> (until an active object of that
/// name is shown / no longer shown), <c>wait-text TEXT</c> (until a text of exactly those words is
/// drawn), <c>where NAME</c> (prints "script: where NAME X Y", the centre of the active object's
/// rectangle in design pixels, or for an object in the world where the main camera shows it, or
/// "script: where NAME none"), <c>tap-object NAME</c> (a tap on that place, once the object is shown),
/// <c>drag-object FROM TO [FRAMES]</c> (once both objects are shown, a drag from the middle of one to the
/// middle of the other), <c>tap NAME...</c> (until one of the
/// named objects is shown, then a tap on its middle), <c>tap-if NAME</c> (a tap when it is shown, else
/// nothing), <c>tap-all NAME</c> (taps it, half a second apart, while it is shown), <c>back</c> (the
/// back key), <c>settle N</c> (until N frames pass with no full-screen ad card up, closing any that
/// comes), <c>quit</c>.
/// </summary>
internal sealed partial class WindowScript
{
    private readonly List<ScriptStep> _steps;
    private readonly string _screenshots;
    private Action<string> _log = Console.WriteLine;
    private readonly ConcurrentQueue<string> _input = new();
    private int _next;
    private int _waiting;
    private string? _pendingShot;
    private Vector2? _press;
    private bool _awaitingPress;
    private Vector2? _release;
    private int _moves;

    private WindowScript(List<ScriptStep> steps, string screenshots)
    {
        _steps = steps;
        _screenshots = screenshots;
    }

    /// <exception cref="OptionsException">The file is missing or has a step that cannot be read.</exception>
    public static WindowScript Load(string path, string screenshotDirectory)
    {
        var steps = new List<ScriptStep>();
        string[] lines;
        try
        {
            lines = File.ReadAllLines(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new OptionsException($"The script {path} cannot be used: {error.Message}");
        }
        try
        {
            Directory.CreateDirectory(screenshotDirectory);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new OptionsException($"The screenshot folder {screenshotDirectory} (--screenshot-dir) cannot be used: {error.Message}");
        }
        for (var n = 0; n < lines.Length; n++)
        {
            var text = lines[n];
            var hash = text.IndexOf('#', StringComparison.Ordinal);
            if (hash >= 0)
            {
                text = text[..hash];
            }
            var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            if (words.Length > 0)
            {
                steps.Add(ParseStep(words, n + 1, path));
            }
        }
        return new WindowScript(steps, screenshotDirectory);
    }

    private static ScriptStep ParseStep(string[] words, int line, string path)
    {
        var verb = words[0].ToLowerInvariant();
        string Where() => $"{path}:{line}";
        float Number(int index) => index < words.Length && float.TryParse(words[index], NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new OptionsException($"{Where()}: '{verb}' needs a number as its argument {index}.");
        return verb switch
        {
            "wait" => new ScriptStep(verb, "", 0, 0, Math.Max(1, (int)Number(1)), line),
            "click" => new ScriptStep(verb, "", Number(1), Number(2), 0, line),
            "drag" => new ScriptStep(verb, "", Number(1), Number(2), words.Length > 5 ? Math.Max(1, (int)Number(5)) : 10, line, Number(3), Number(4)),
            "drag-object" when words.Length is 3 or 4 => new ScriptStep(verb, words[1] + " " + words[2], 0, 0, words.Length > 3 ? Math.Max(1, (int)Number(3)) : 10, line),
            "drag-object" => throw new OptionsException($"{Where()}: drag-object wants two object names and, if wanted, the frames."),
            "wait-text" when words.Length > 1 => new ScriptStep(verb, string.Join(' ', words[1..]), 0, 0, 0, line),
            "wait-text" => throw new OptionsException($"{Where()}: wait-text wants the words to wait for."),
            "where" or "tap-object" when words.Length == 2 => new ScriptStep(verb, words[1], 0, 0, 0, line),
            "where" or "tap-object" => throw new OptionsException($"{Where()}: {verb} wants one object name."),
            "screenshot" when words.Length == 2 && SafeName().IsMatch(words[1]) => new ScriptStep(verb, words[1], 0, 0, 0, line),
            "screenshot" => throw new OptionsException($"{Where()}: screenshot wants one name of letters, digits, '.', '-' or '_'."),
            "signal" => new ScriptStep(verb, string.Join(' ', words[1..]), 0, 0, 0, line),
            "wait-scene" when words.Length == 2 => new ScriptStep(verb, words[1], 0, 0, 0, line),
            "wait-scene" => throw new OptionsException($"{Where()}: wait-scene wants one scene name."),
            "wait-object" or "wait-gone" when words.Length == 2 => new ScriptStep(verb, words[1], 0, 0, 0, line),
            "wait-object" or "wait-gone" => throw new OptionsException($"{Where()}: {verb} wants one object name."),
            "tap" when words.Length >= 2 => new ScriptStep(verb, string.Join(' ', words[1..]), 0, 0, 0, line),
            "tap-if" or "tap-all" when words.Length == 2 => new ScriptStep(verb, words[1], 0, 0, 0, line),
            "tap" or "tap-if" or "tap-all" => throw new OptionsException($"{Where()}: {verb} wants an object name."),
            "settle" => new ScriptStep(verb, "", 0, 0, Math.Max(1, (int)Number(1)), line),
            "await" or "await-press" or "await-drag" or "quit" or "back" => new ScriptStep(verb, "", 0, 0, 0, line),
            _ => throw new OptionsException($"{Where()}: unknown step '{words[0]}'."),
        };
    }

    [GeneratedRegex("^[A-Za-z0-9._-]{1,80}$")]
    private static partial Regex SafeName();

    /// <summary>Hooks the script into the host's loop.</summary>
    public void Attach(WindowHost host, GameEngine engine, Action<string> log)
    {
        _log = log;
        if (_steps.Exists(step => step.Verb == "await"))
        {
            var reader = new Thread(() =>
            {
                while (Console.In.ReadLine() is { } line)
                {
                    _input.Enqueue(line);
                }
            })
            { IsBackground = true, Name = "script stdin" };
            reader.Start();
        }
        host.Input.Pressed += position =>
        {
            _press = position;
            _release = null;
            _moves = 0;
        };
        host.Input.Dragged += _ => _moves++;
        host.Input.Released += position => _release = position;
        host.PassStarting += h => Advance(h, engine);
        host.FrameDrawn += h =>
        {
            if (_pendingShot != null)
            {
                var path = Path.Combine(_screenshots, _pendingShot + ".png");
                _log(h.SaveScreenshot(path) ? $"Screenshot saved to {path}" : $"Screenshot {path} could not be saved.");
                _pendingShot = null;
            }
        };
    }

    private void Advance(WindowHost host, GameEngine engine)
    {
        if (_waiting > 0)
        {
            _waiting--;
            return;
        }
        while (_next < _steps.Count)
        {
            var step = _steps[_next];
            switch (step.Verb)
            {
                case "wait":
                    _waiting = step.Count - 1;
                    _next++;
                    return;
                case "screenshot":
                    _pendingShot = step.Argument;
                    _next++;
                    return;
                case "click":
                    Click(host, new Vector2(step.X, step.Y));
                    _next++;
                    return;
                case "tap" or "tap-if" or "tap-all" or "back" or "settle":
                    if (!Gesture(step, host, engine))
                    {
                        return;
                    }
                    _next++;
                    return;
                case "drag":
                    Drag(host, step);
                    _next++;
                    return;
                case "wait-text":
                    if (!Shows(engine, step.Argument))
                    {
                        return;
                    }
                    _next++;
                    break;
                case "where":
                    Say(Where(engine, step.Argument));
                    _next++;
                    break;
                case "drag-object":
                    var names = step.Argument.Split(' ');
                    if (Middle(engine, names[0]) is not { } start || Middle(engine, names[1]) is not { } end)
                    {
                        return;
                    }
                    Drag(host, step with { X = start.X, Y = start.Y, ToX = end.X, ToY = end.Y });
                    _next++;
                    return;
                case "tap-object":
                    if (Middle(engine, step.Argument) is not { } middle)
                    {
                        return;
                    }
                    Click(host, middle);
                    _next++;
                    return;
                case "signal":
                    Say(step.Argument);
                    _next++;
                    break;
                case "wait-scene":
                    if (!engine.OpenScenes.Any(scene => scene.isLoaded && scene.name == step.Argument))
                    {
                        return;
                    }
                    _next++;
                    break;
                case "wait-object" or "wait-gone":
                    if (IsShown(engine, step.Argument) != (step.Verb == "wait-object"))
                    {
                        return;
                    }
                    _next++;
                    break;
                case "await":
                    if (!_input.TryDequeue(out _))
                    {
                        return;
                    }
                    _next++;
                    break;
                case "await-press":
                    if (!_awaitingPress)
                    {
                        _awaitingPress = true;
                        _press = null;
                    }
                    if (_press is not { } press)
                    {
                        return;
                    }
                    _awaitingPress = false;
                    Say(string.Create(CultureInfo.InvariantCulture, $"press {press.X:F1} {press.Y:F1}"));
                    _next++;
                    break;
                case "await-drag":
                    if (!_awaitingPress)
                    {
                        _awaitingPress = true;
                        _press = null;
                        _release = null;
                    }
                    if (_press is not { } from || _release is not { } to)
                    {
                        return;
                    }
                    _awaitingPress = false;
                    Say(string.Create(CultureInfo.InvariantCulture, $"drag {from.X:F1} {from.Y:F1} {to.X:F1} {to.Y:F1} {_moves}"));
                    _next++;
                    break;
                case "quit":
                    _next++;
                    engine.Quit();
                    host.RequestClose();
                    return;
            }
        }
    }

    private static void Drag(WindowHost host, ScriptStep step)
    {
        var from = new Vector2(step.X, step.Y);
        var to = new Vector2(step.ToX, step.ToY);
        host.Input.Enqueue(new PointerSample(from, true, false));
        host.Input.Enqueue(new PointerSample(from, true, false));
        for (var i = 1; i <= step.Count; i++)
        {
            host.Input.Enqueue(new PointerSample(Vector2.Lerp(from, to, i / (float)step.Count), true, false));
        }
        host.Input.Enqueue(new PointerSample(to, false, false));
    }

    private static bool Shows(GameEngine engine, string words)
    {
        foreach (ref readonly var command in engine.BuildDrawList().Commands)
        {
            if (command.Runs is { Count: > 0 } runs && string.Concat(runs.Select(run => run.Text)).Trim() == words)
            {
                return true;
            }
        }
        return false;
    }

    private static string Where(GameEngine engine, string name) =>
        Middle(engine, name) is { } middle
            ? string.Create(CultureInfo.InvariantCulture, $"where {name} {middle.X:F1} {middle.Y:F1}")
            : $"where {name} none";

    /// <summary>The middle of the shown object of that name in design pixels: a UI element's rectangle, else its world place through the main camera.</summary>
    private static Vector2? Middle(GameEngine engine, string name)
    {
        var found = engine.AllObjects().FirstOrDefault(gameObject => gameObject.name == name && gameObject.activeInHierarchy);
        if (found == null)
        {
            return null;
        }
        if (found.transform.TryGetScreenRect(out var rect))
        {
            return rect.Center;
        }
        if (Engine.Rendering.Camera.main is not { } camera)
        {
            return null;
        }
        var point = camera.WorldToScreenPoint(found.transform.position);
        return new Vector2(point.X, point.Y);
    }

    private static bool IsShown(GameEngine engine, string name) =>
        engine.AllObjects().Any(gameObject => gameObject.name == name && gameObject.activeInHierarchy);

    private static void Say(string text)
    {
        Console.Out.WriteLine($"script: {text}");
        Console.Out.Flush();
    }
}
