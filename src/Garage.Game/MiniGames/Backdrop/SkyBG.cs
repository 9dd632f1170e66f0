/*
 * Scales the attached sprite when it starts, taking the camera and the view's left and right world
 * points from ScreenEdges.Find.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;

namespace Garage.Game.MiniGames.Backdrop;

/// <summary>Stretches the sky sprite over the whole view once, when it starts.</summary>
public class SkyBG : Behaviour
{
    public Camera? m_Camera;
    public Vector3 LeftMostOfScreen;
    public Vector3 RightMostOfScreen;

    protected override void Start()
    {
        m_Camera = ScreenEdges.Find(m_Camera, out LeftMostOfScreen, out RightMostOfScreen);
        var renderer = GetComponent<SpriteRenderer>();
        if (m_Camera == null || renderer == null)
        {
            return;
        }
        var size = renderer.bounds.size;
        if (size.X <= 0f || size.Y <= 0f)
        {
            return;
        }
        // The view is twice orthographicSize high: a size of 5 over a sprite 4 units tall gives a
        // Y scale of 2.5.
        transform.localScale = new Vector3((RightMostOfScreen.X - LeftMostOfScreen.X) / size.X, 2f * m_Camera.orthographicSize / size.Y, 1f);
    }
}
