/*
 * Moves the child clouds across the view and recycles each one that has left it. Start gives every
 * child a speed and direction, makes the copies if the seamless loop is on, and finds the camera
 * and screen edges. Update then passes each active cloud to Move, which either swaps it with its
 * copy or sends it back to the opposite side.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;

namespace Garage.Game.MiniGames.Backdrop;

/// <summary>
/// Drifts every child cloud sideways at its own random speed and brings it back in from the other
/// side once it has left the view; in the seamless mode each cloud has a copy that leapfrogs it.
/// Positions are local to this object, which sits at the world origin.
/// </summary>
public class CloudFlow : Behaviour
{
    public Cloud[] m_CloudList = [];
    public bool m_EnableLargeCloudLoop;
    public eCloudFlowBehavior m_Behavior = eCloudFlowBehavior.FlowTheSameWay;
    public float m_MinSpeed = 0.05f;
    public float m_MaxSpeed = 0.3f;
    public Camera? m_Camera;
    public Vector3 LeftMostOfScreen;
    public Vector3 RightMostOfScreen;

    protected override void Start()
    {
        var count = transform.childCount;
        m_CloudList = new Cloud[count];
        // A draw of 1 starts rightward, anything else leftward. Under SwitchLeftRight the value
        // flips after each child, so neighbours drift in opposite directions; otherwise all share
        // this draw.
        var rightward = Rng.Range(0, 2);
        for (var i = 0; i < count; i++)
        {
            var child = transform.GetChild(i).gameObject;
            var speed = Rng.Range(m_MinSpeed, m_MaxSpeed);
            if (rightward == 1)
            {
                if (m_Behavior == eCloudFlowBehavior.SwitchLeftRight)
                {
                    rightward = 0;
                }
            }
            else
            {
                speed = -speed;
                if (m_Behavior == eCloudFlowBehavior.SwitchLeftRight)
                {
                    rightward = 1;
                }
            }
            m_CloudList[i] = new Cloud
            {
                m_MoveSpeed = speed,
                m_Cloud = child,
                m_CloudFollower = m_EnableLargeCloudLoop ? Instantiate(child) : null,
                m_OriginalLocalPos = child.transform.localPosition,
            };
        }
        // Copies are parented only after the loop above, so its child indexes cover the originals
        // alone.
        if (m_EnableLargeCloudLoop)
        {
            foreach (var cloud in m_CloudList)
            {
                cloud.m_CloudFollower!.transform.SetParent(transform);
            }
        }
        // Without a camera Update does nothing, since Move needs its size.
        m_Camera = ScreenEdges.Find(m_Camera, out LeftMostOfScreen, out RightMostOfScreen);
    }

    protected override void Update()
    {
        if (m_Camera == null)
        {
            return;
        }
        foreach (var cloud in m_CloudList)
        {
            if (cloud.m_Cloud is { activeSelf: true })
            {
                Move(cloud);
            }
        }
    }

    private void Move(Cloud cloud)
    {
        var body = cloud.m_Cloud!.transform;
        var position = body.localPosition;
        position.X += cloud.m_MoveSpeed * Time.deltaTime;
        body.localPosition = position;
        // Without a sprite the size is 0, so the cloud is recycled as soon as its position passes
        // the edge.
        var bounds = cloud.m_Cloud.GetComponent<SpriteRenderer>()?.bounds ?? default;
        var w = bounds.size.X;
        var h = bounds.size.Y;
        var half = m_Camera!.orthographicSize * 0.5f;
        if (cloud.m_MoveSpeed > 0f)
        {
            if (cloud.m_CloudFollower != null)
            {
                // The copy trails exactly one width behind, which leaves no gap between the two.
                cloud.m_CloudFollower.transform.localPosition = new Vector3(position.X - w, position.Y, position.Z);
            }
            // Half a width past the edge puts a centred sprite fully out of view: with the edge at
            // 5 and a width of 2, beyond 6.
            if (position.X > RightMostOfScreen.X + (w * 0.5f))
            {
                if (m_EnableLargeCloudLoop)
                {
                    // The trailing copy, one width back, becomes the leader: at 6.1 with width 2
                    // it takes over from 4.1, and the next move places the old leader behind it.
                    SwapRoles(cloud);
                }
                else
                {
                    cloud.m_MoveSpeed = Rng.Range(m_MinSpeed, m_MaxSpeed);
                    // Starts a full width outside the left edge, so the cloud drifts in instead of
                    // popping up: edge -5 and width 2 give -7.
                    body.localPosition = new Vector3(LeftMostOfScreen.X - w, Rng.Range(-half, half), bounds.size.Z);
                }
            }
        }
        else
        {
            if (cloud.m_CloudFollower != null)
            {
                cloud.m_CloudFollower.transform.localPosition = new Vector3(position.X + w, position.Y, position.Z);
            }
            if (position.X < LeftMostOfScreen.X - (w * 0.5f))
            {
                if (m_EnableLargeCloudLoop)
                {
                    SwapRoles(cloud);
                }
                else
                {
                    // Negated to keep it moving left. Its new height stays within one sprite
                    // height of where it started, unlike the rightward case, which draws from a
                    // band around zero.
                    cloud.m_MoveSpeed = -Rng.Range(m_MinSpeed, m_MaxSpeed);
                    var y0 = cloud.m_OriginalLocalPos.Y;
                    body.localPosition = new Vector3(RightMostOfScreen.X + w, Rng.Range(y0 - h, y0 + h), bounds.size.Z);
                }
            }
        }
    }

    /// <summary>
    /// Only the references change places; neither object moves until the next Move.
    /// </summary>
    private static void SwapRoles(Cloud cloud) => (cloud.m_Cloud, cloud.m_CloudFollower) = (cloud.m_CloudFollower, cloud.m_Cloud);
}
