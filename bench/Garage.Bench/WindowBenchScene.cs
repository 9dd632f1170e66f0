/*
 * Builds the draw list that both window loops render, plus the plain strings the bare loop needs.
 * The constructor adds all images before any text, and Advance depends on that order, as it takes
 * the first 500 entries to be the sprites. The measuring loop calls Advance before each timed
 * draw, so both loops face a moving scene without its cost being counted.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Game.Content.Art;

namespace Garage.Bench;

/// <summary>The busy picture both window loops draw: 500 rotated 96-pixel sprites and 50 two-run texts.</summary>
internal sealed class WindowBenchScene
{
    public const int SpriteCount = 500;
    public const int TextCount = 50;
    public const float SpriteSize = 96f;
    public const float FontSize = 40f;

    /// <summary>
    /// Degrees added to each sprite per Advance, by the sprite's index in List.
    /// </summary>
    private readonly float[] _spin = new float[SpriteCount];

    public WindowBenchScene()
    {
        // The fixed seed repeats the same places, angles and spins, so runs can be compared.
        var random = new Random(7);
        var names = Art.ToolFamilies.SelectMany(family => Enumerable.Range(1, Art.VariantCount).Select(v => Art.ToolName(family, v))).Concat(["coin", "star", "lock", "tick"]).ToArray();
        for (var i = 0; i < SpriteCount; i++)
        {
            // Add returns a reference, so the assignments below fill the list's own entry.
            ref var command = ref List.Add();
            command.Kind = DrawCommandKind.Image;
            command.Sprite = Art.Get(names[i % names.Length]);
            command.Center = new Vector2(random.NextSingle() * 1920f, random.NextSingle() * 1080f);
            command.Size = new Vector2(SpriteSize, SpriteSize);
            command.Rotation = random.NextSingle() * 360f;
            command.Tint = Color.white;
            // Gives a turn between -3 and 3 degrees a frame.
            _spin[i] = (random.NextSingle() - 0.5f) * 6f;
        }
        for (var i = 0; i < TextCount; i++)
        {
            var words = $"Coins {100 + (i * 7)}";
            ref var command = ref List.Add();
            command.Kind = DrawCommandKind.Text;
            command.Runs = [new TextRun("Car ", Color.FromHex("#2E2A4F"), false), new TextRun(words, Color.FromHex("#E8365D"), true)];
            // Five columns and ten rows: text 7 is in column 2, row 1, at (920, 160). The row
            // relies on integer division.
            command.Center = new Vector2(120f + (i % 5 * 400f), 60f + (i / 5 * 100f));
            command.Size = new Vector2(380f, 60f);
            command.FontSize = FontSize;
            command.Alignment = TextAnchor.MiddleCenter;
            command.Tint = Color.white;
            Texts.Add(string.Concat(command.Runs.Select(run => run.Text)));
        }
    }

    public DrawList List { get; } = new() { Background = Color.FromHex("#BFE6FF") };

    /// <summary>The text of each text command, for the bare loop's plain text calls.</summary>
    public List<string> Texts { get; } = [];

    /// <summary>Turns every sprite a little, as a busy scene would move.</summary>
    public void Advance()
    {
        for (var i = 0; i < SpriteCount; i++)
        {
            List[i].Rotation += _spin[i];
        }
    }
}
