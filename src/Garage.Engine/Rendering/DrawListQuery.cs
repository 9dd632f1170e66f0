using System.Text;

namespace Garage.Engine.Rendering;

/// <summary>Questions tests ask of a frame's draw list: is this object shown, what texts are on screen.</summary>
public static class DrawListQuery
{
    /// <summary>Place of the object's first command in painter's order, or -1 when it is not drawn.</summary>
    public static int IndexOf(this DrawList list, GameObject gameObject)
    {
        ArgumentNullException.ThrowIfNull(list);
        var commands = list.Commands;
        for (var i = 0; i < commands.Length; i++)
        {
            if (commands[i].Source == gameObject)
            {
                return i;
            }
        }
        return -1;
    }

    public static bool IsDrawn(this DrawList list, GameObject gameObject) => list.IndexOf(gameObject) >= 0;

    public static bool TryGetCommand(this DrawList list, GameObject gameObject, out DrawCommand command)
    {
        var index = list.IndexOf(gameObject);
        command = index >= 0 ? list[index] : default;
        return index >= 0;
    }

    /// <summary>The visible characters of the object's text command, or null when none is drawn.</summary>
    public static string? TextOf(this DrawList list, GameObject gameObject)
    {
        ArgumentNullException.ThrowIfNull(list);
        foreach (var command in list.Commands)
        {
            if (command.Kind == DrawCommandKind.Text && command.Source == gameObject)
            {
                return Join(command.Runs);
            }
        }
        return null;
    }

    /// <summary>Every text drawn, in painter's order.</summary>
    public static List<string> Texts(this DrawList list)
    {
        ArgumentNullException.ThrowIfNull(list);
        var texts = new List<string>();
        foreach (var command in list.Commands)
        {
            if (command.Kind == DrawCommandKind.Text)
            {
                texts.Add(Join(command.Runs));
            }
        }
        return texts;
    }

    /// <summary>True when some drawn text contains the fragment.</summary>
    public static bool ShowsText(this DrawList list, string fragment) =>
        list.Texts().Exists(text => text.Contains(fragment, StringComparison.Ordinal));

    private static string Join(IReadOnlyList<TextRun>? runs)
    {
        if (runs == null || runs.Count == 0)
        {
            return "";
        }
        if (runs.Count == 1)
        {
            return runs[0].Text;
        }
        var joined = new StringBuilder();
        foreach (var run in runs)
        {
            joined.Append(run.Text);
        }
        return joined.ToString();
    }
}
