/*
 * Fills the current engine with a repeatable load for the logic benches: one camera, then a grid
 * of sprite objects whose further components depend on the index. No engine is passed in, so
 * callers construct a GameEngine before calling Populate. Names, positions, sorting orders and
 * component choices follow from the index alone, so equal counts set up equal scenes.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Physics;
using Garage.Engine.Rendering;
using AnimationClip = Garage.Engine.Animation.AnimationClip;
using ClipPlayer = Garage.Engine.Animation.Animation;
using WrapMode = Garage.Engine.Animation.WrapMode;

namespace Garage.Bench;

/// <summary>
/// A synthetic scene about twice as busy as the busiest repair level: sprites, trigger colliders,
/// looping clips, running tweens and pending timed calls.
/// </summary>
internal static class BusyScene
{
    public static void Populate(int objects)
    {
        new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        var sprite = new Sprite("bench", 96, 96);
        var bob = new AnimationClip("bob", 2f, WrapMode.Loop)
            .LocalScale(string.Empty, (0f, Vector3.One), (1f, new Vector3(1.1f, 1.1f, 1f)), (2f, Vector3.One));
        for (var i = 0; i < objects; i++)
        {
            var gameObject = new GameObject($"item{i}");
            // Fifty objects to a row, the integer division giving the row: index 123 is column 23
            // of row 2, at x -0.6 and y -3.6.
            gameObject.transform.localPosition = new Vector3(((i % 50) * 0.3f) - 7.5f, ((i / 50) * 0.2f) - 4f, 0);
            var renderer = gameObject.AddComponent<SpriteRenderer>();
            renderer.sprite = sprite;
            renderer.sortingOrder = i % 7;
            if (i % 4 == 0)
            {
                gameObject.AddComponent<BoxCollider2D>().size = new Vector2(0.25f, 0.25f);
            }
            if (i % 4 == 1)
            {
                var clips = gameObject.AddComponent<ClipPlayer>();
                clips.AddClip(bob);
                clips.clip = bob;
            }
            gameObject.AddComponent<Spinner>().Tweens = i % 4 == 2;
        }
    }
}
