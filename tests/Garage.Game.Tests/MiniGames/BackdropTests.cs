/*
 * Builds a sky, a row of clouds and an optional camera, then checks how clouds get their speeds,
 * wrap round the edges and follow a twin in the seamless mode. Sky makes the scene and hands the
 * CloudFlow to the caller's setup before it wakes; Flow fetches it again from the running game.
 * Speeds and starting sides are random, so tests either fix the seed, or set a cloud's speed and
 * place by hand and step one frame over the edge.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Scenes;
using Garage.Game.MiniGames.Backdrop;
using Garage.Testing;

namespace Garage.Game.Tests.MiniGames;

/// <summary>The sky and the drifting clouds on a small scene: a camera at the origin, clouds of a chosen size.</summary>
public class BackdropTests
{
    /// <summary>
    /// Half the view's width: a half height of 5 at 16:9 gives 5 * 16 / 9, about 8.89, so the view
    /// is about 17.78 by 10 units.
    /// </summary>
    private const float Right = 5f * 16f / 9f;
    private const float Left = -Right;

    private static GameDriver Sky(Action<CloudFlow> setUp, int clouds = 4, float width = 2f, float height = 1f, bool camera = true, int seed = 1)
    {
        void Build(Scene scene)
        {
            _ = scene;
            if (camera)
            {
                new GameObject("Main Camera").AddComponent<Camera>();
            }
            var sky = new GameObject("Sky");
            sky.AddComponent<SpriteRenderer>().sprite = new Sprite("sky", 192, 108);
            sky.AddComponent<SkyBG>();
            var flow = new GameObject("Flow");
            // The flow is inactive while its clouds are added and its options set, because it must
            // find both in place when it wakes.
            flow.SetActive(false);
            for (var i = 0; i < clouds; i++)
            {
                var cloud = new GameObject($"Cloud{i}");
                cloud.transform.SetParent(flow.transform);
                cloud.transform.localPosition = new Vector3(i - 1.5f, 3f, 0f);
                // Sprites take pixels at 100 to the unit, so a width of 2 becomes 200 pixels.
                cloud.AddComponent<SpriteRenderer>().sprite = new Sprite("cloud", (int)(width * 100), (int)(height * 100));
            }
            setUp(flow.AddComponent<CloudFlow>());
            flow.SetActive(true);
        }
        var game = GameDriver.Launch(new DriverOptions
        {
            StartScene = "Sky",
            Seed = seed,
            BuildList = new SceneBuildList().Add("Boot", _ => { }).AddByName("Sky", Build),
        });
        game.Step(2);
        return game;
    }

    private static CloudFlow Flow(GameDriver game) => game.Get<CloudFlow>("Flow");

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Flowing_the_same_way_every_cloud_shares_one_direction_and_switching_alternates(int seed)
    {
        // The seeds vary the random draw, since a rule about directions could hold by luck with
        // just one. Comparing the signs of the speeds leaves their sizes free.
        using (var same = Sky(flow => flow.m_Behavior = eCloudFlowBehavior.FlowTheSameWay, seed: seed))
        {
            var signs = Flow(same).m_CloudList.Select(cloud => MathF.Sign(cloud.m_MoveSpeed)).Distinct().ToArray();
            Assert.Single(signs);
        }
        using var switching = Sky(flow => flow.m_Behavior = eCloudFlowBehavior.SwitchLeftRight, seed: seed);
        var speeds = Flow(switching).m_CloudList.Select(cloud => cloud.m_MoveSpeed).ToArray();
        for (var i = 1; i < speeds.Length; i++)
        {
            Assert.NotEqual(MathF.Sign(speeds[i - 1]), MathF.Sign(speeds[i]));
        }
        Assert.All(speeds, speed => Assert.InRange(MathF.Abs(speed), 0.05f, 0.3f));
    }

    [Fact]
    public void Both_directions_turn_up_across_runs()
    {
        var directions = new HashSet<int>();
        for (var seed = 1; seed <= 8; seed++)
        {
            // One cloud per run gives one direction per seed, and eight seeds must yield both. A
            // speed of 0 would add a third value, 0, and fail the comparison.
            using var game = Sky(_ => { }, clouds: 1, seed: seed);
            directions.Add(MathF.Sign(Flow(game).m_CloudList[0].m_MoveSpeed));
        }
        Assert.Equal([-1, 1], directions.Order());
    }

    [Fact]
    public void A_right_moving_cloud_leaves_past_the_right_edge_and_comes_back_at_the_left()
    {
        using var game = Sky(_ => { }, clouds: 1);
        var cloud = Flow(game).m_CloudList[0];
        cloud.m_MoveSpeed = 0.3f;
        // A cloud 2 wide is out of view once its centre is 1 past the edge. It starts 0.004 short
        // of that, less than one frame's travel at 0.3 units a second, so a single step takes it
        // over.
        cloud.m_Cloud!.transform.localPosition = new Vector3(Right + 1f - 0.004f, 3f, 0f);
        game.Step();
        var at = cloud.m_Cloud.transform.localPosition;
        // It comes back a full width, 2, beyond the left edge, not the half width at which it
        // left. It also gets a new height and a new speed, still moving right.
        Assert.Equal(Left - 2f, at.X, 0.001f);
        Assert.InRange(at.Y, -2.5f, 2.5f);
        Assert.Equal(0f, at.Z);
        Assert.InRange(cloud.m_MoveSpeed, 0.05f, 0.3f);
    }

    [Fact]
    public void A_left_moving_cloud_comes_back_at_the_right_near_its_first_height()
    {
        using var game = Sky(_ => { }, clouds: 1, width: 2f, height: 1.5f);
        var cloud = Flow(game).m_CloudList[0];
        Assert.Equal(3f, cloud.m_OriginalLocalPos.Y);
        cloud.m_MoveSpeed = -0.3f;
        // The height of -2 lies outside the range expected below, so the cloud passes only if its
        // new height is drawn round the 3 it was built at: 3 - 1.5 to 3 + 1.5, one cloud height
        // either way.
        cloud.m_Cloud!.transform.localPosition = new Vector3(Left - 1f + 0.004f, -2f, 0f);
        game.Step();
        var at = cloud.m_Cloud.transform.localPosition;
        Assert.Equal(Right + 2f, at.X, 0.001f);
        Assert.InRange(at.Y, 3f - 1.5f, 3f + 1.5f);
        Assert.InRange(cloud.m_MoveSpeed, -0.3f, -0.05f);
    }

    [Fact]
    public void Equal_lowest_and_highest_speeds_give_every_cloud_exactly_that_speed()
    {
        using var game = Sky(flow => (flow.m_MinSpeed, flow.m_MaxSpeed, flow.m_Behavior) = (0.2f, 0.2f, eCloudFlowBehavior.SwitchLeftRight));
        // With no spread between lowest and highest the speed must be exactly 0.2, so no tolerance
        // is given; just the sign may differ.
        Assert.All(Flow(game).m_CloudList, cloud => Assert.Equal(0.2f, MathF.Abs(cloud.m_MoveSpeed)));
        var first = Flow(game).m_CloudList[0];
        var x = first.m_Cloud!.transform.localPosition.X;
        game.RunFor(1f);
        Assert.Equal(x + first.m_MoveSpeed, first.m_Cloud.transform.localPosition.X, 0.001f);
    }

    [Fact]
    public void In_the_seamless_mode_a_cloud_and_its_copy_leapfrog_without_a_new_speed()
    {
        // At 20 wide the cloud is broader than the 17.78 of the view, so a copy has to trail it to
        // keep a gap from showing.
        using var game = Sky(flow => flow.m_EnableLargeCloudLoop = true, clouds: 1, width: 20f);
        var flow = Flow(game);
        var cloud = flow.m_CloudList[0];
        Assert.NotNull(cloud.m_CloudFollower);
        Assert.Same(flow.transform, cloud.m_CloudFollower!.transform.parent);
        cloud.m_MoveSpeed = 0.3f;
        var (lead, follower) = (cloud.m_Cloud!, cloud.m_CloudFollower);
        game.Step();
        Assert.Equal(lead.transform.localPosition.X - 20f, follower.transform.localPosition.X, 0.001f);
        // Half of 20 past the edge is where the leader is fully out, again less 0.004 so that one
        // step crosses it.
        lead.transform.localPosition = new Vector3(Right + 10f - 0.004f, 3f, 0f);
        game.Step();
        // The two objects swap roles in place of a jump with a fresh draw, so the speed stays at
        // 0.3. A frame later the old leader sits one width, 20, behind the new one.
        Assert.Same(follower, cloud.m_Cloud);
        Assert.Same(lead, cloud.m_CloudFollower);
        Assert.Equal(0.3f, cloud.m_MoveSpeed);
        game.Step();
        Assert.Equal(cloud.m_Cloud!.transform.localPosition.X - 20f, lead.transform.localPosition.X, 0.001f);
    }

    [Fact]
    public void The_sky_is_stretched_over_the_whole_view()
    {
        using var game = Sky(_ => { });
        var scale = game.Find("Sky").transform.localScale;
        // The sprite is 1.92 by 1.08 units, so both scales come to about 9.26: 17.78 / 1.92 across
        // and 10 / 1.08 up.
        Assert.Equal(2f * Right / 1.92f, scale.X, 0.001f);
        Assert.Equal(10f / 1.08f, scale.Y, 0.001f);
        Assert.Equal(1f, scale.Z);
    }

    [Fact]
    public void Without_a_camera_nothing_drifts_and_the_sky_keeps_its_scale()
    {
        using var game = Sky(_ => { }, camera: false);
        var cloud = Flow(game).m_CloudList[0].m_Cloud!;
        // With no camera there is no view to measure, and both components must leave their objects
        // alone and not fail.
        var at = cloud.transform.localPosition;
        game.RunFor(1f);
        Assert.Equal(at, cloud.transform.localPosition);
        Assert.Equal(Vector3.One, game.Find("Sky").transform.localScale);
    }
}
