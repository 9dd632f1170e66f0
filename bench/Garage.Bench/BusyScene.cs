using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;

namespace Garage.Bench;

/// <summary>A synthetic scene about as busy as the busiest repair level, times two.</summary>
internal static class BusyScene
{
    public static void Populate(int objects)
    {
        new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        var sprite = new Sprite("bench", 96, 96);
        for (var i = 0; i < objects; i++)
        {
            var gameObject = new GameObject($"item{i}");
            gameObject.transform.localPosition = new Vector3((i % 50) * 0.3f - 7.5f, (i / 50) * 0.2f - 4f, 0);
            var renderer = gameObject.AddComponent<SpriteRenderer>();
            renderer.sprite = sprite;
            renderer.sortingOrder = i % 7;
            gameObject.AddComponent<Spinner>();
        }
    }
}
