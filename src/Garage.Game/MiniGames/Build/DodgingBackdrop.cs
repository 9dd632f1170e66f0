/*
 * Builds the scenery behind and beside the road under the given world transform. Build places the
 * sky and the drifting clouds directly, then calls Layer once for each scrolling layer with a
 * callback that dresses a segment. Layer takes the marker tag and the resting Y and Z from the
 * layer's LayerScroll, so marker and segments line up. The segment components are returned for
 * CarDodgingScene to hand to the crash component.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Physics;
using Garage.Game.MiniGames.Backdrop;
using Garage.Game.MiniGames.Dodging;
using static Garage.Game.MiniGames.Build.CarDodgingScene;

namespace Garage.Game.MiniGames.Build;

/// <summary>
/// The dodging road's backdrop: the sky stretched over the view, free clouds drifting across, and
/// three scrolling layers (far clouds, buildings, trees and lamps), each four segments wide. A
/// segment that reaches its marker at the far left jumps to the restart point behind the other three.
/// </summary>
internal static class DodgingBackdrop
{
    /// <summary>Width of one layer segment: four of them reach from the marker to the restart point.</summary>
    public const float SegmentWidth = 18.205f;

    /// <summary>
    /// Segments start at 0, 18.205, 36.41 and 54.615. Four widths right of the marker is -18.205 +
    /// 72.82 = 54.615, the place of the fourth segment, so a jump there leaves no gap.
    /// </summary>
    public const float MarkerX = -SegmentWidth;

    public sealed record Layers(Position_Clouds[] Clouds, Position_Buildings2[] Buildings, Position_Environment[] Environment);

    public static Layers Build(Transform world)
    {
        var sky = WorldSprite("Sky", world, Vector3.Zero, "backdrop.sky", -20, Vector3.One);
        sky.AddComponent<SkyBG>();
        var flow = Child("CloudFlow", world, Vector3.Zero);
        for (var i = 0; i < 4; i++)
        {
            // X steps by 4.2 from -6 to 6.6, while Y alternates between 2.2 and 3.5.
            WorldSprite($"Cloud{i + 1}", flow.transform, new Vector3(-6f + (i * 4.2f), 2.2f + ((i % 2) * 1.3f), 0f), "scenery.cloud", -15, new Vector3(0.8f));
        }
        flow.AddComponent<CloudFlow>();

        var clouds = Layer<Position_Clouds>(world, "FarClouds", ScrollingLayers.Clouds, (segment, _) =>
        {
            WorldSprite("Cloud", segment, new Vector3(-4f, 3.9f, 0f), "scenery.cloud", -12, new Vector3(0.55f));
            WorldSprite("Cloud2", segment, new Vector3(4.5f, 3.3f, 0f), "scenery.cloud", -12, new Vector3(0.45f));
        });
        var buildings = Layer<Position_Buildings2>(world, "Buildings", ScrollingLayers.Buildings, (segment, index) =>
        {
            for (var b = 0; b < 6; b++)
            {
                // Adding the segment index shifts the pattern: segment 0 begins 1, 2, 3 and
                // segment 1 begins 2, 3, 1.
                var kind = ((b + index) % 3) + 1;
                var height = kind switch { 1 => 3.6f, 2 => 4.6f, _ => 3.0f };
                // Half the height is added because sprites are placed by their centre; each base
                // then rests at -0.34. Kind 2, 4.6 tall, is centred at 1.96.
                WorldSprite($"Building{b + 1}", segment, new Vector3(-7.6f + (b * 3.05f), -0.34f + (height / 2f), 0f), $"road.building.{kind}", -5, Vector3.One);
            }
        });
        var environment = Layer<Position_Environment>(world, "Roadside", ScrollingLayers.Environment, (segment, _) =>
        {
            for (var t = 0; t < 6; t++)
            {
                var tree = t % 2 == 0;
                var height = tree ? 3.0f : 3.6f;
                // Trees and lamps share a base at -1.256, which puts their centres at 0.244 and
                // 0.544.
                WorldSprite(tree ? $"Tree{t + 1}" : $"Lamp{t + 1}", segment, new Vector3(-7.6f + (t * 3.05f), -1.256f + (height / 2f), 0f), tree ? "road.tree" : "road.lamp", 3, Vector3.One);
            }
        });
        return new Layers(clouds, buildings, environment);
    }

    private static T[] Layer<T>(Transform world, string name, LayerScroll probe, Action<Transform, int> dress)
        where T : ScrollingLayer, new()
    {
        var layer = Child(name, world, Vector3.Zero);
        var marker = Child(name + "Marker", layer.transform, new Vector3(MarkerX, probe.RestartPoint.Y, probe.RestartPoint.Z));
        marker.tag = probe.MarkerTag;
        marker.AddComponent<BoxCollider>().size = new Vector3(0.2f, 20f, 10f);
        var segments = new T[4];
        for (var i = 0; i < segments.Length; i++)
        {
            var segment = Child($"{name}{i + 1}", layer.transform, new Vector3(i * SegmentWidth, probe.RestartPoint.Y, probe.RestartPoint.Z));
            // The thin collider is at the segment's centre, so it is the centre, not the leading
            // edge, that meets the marker.
            segment.AddComponent<BoxCollider>().size = new Vector3(0.2f, 1f, 1f);
            dress(segment.transform, i);
            segments[i] = segment.AddComponent<T>();
        }
        return segments;
    }
}
