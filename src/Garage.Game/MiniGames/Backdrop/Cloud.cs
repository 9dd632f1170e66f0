using System.Numerics;
using Garage.Engine;

namespace Garage.Game.MiniGames.Backdrop;

/// <summary>One drifting cloud: its speed (the sign is the direction), the object moved, its seamless copy and where it started.</summary>
public sealed class Cloud
{
    public float m_MoveSpeed;
    public GameObject? m_Cloud;
    public GameObject? m_CloudFollower;
    public Vector3 m_OriginalLocalPos;
}
