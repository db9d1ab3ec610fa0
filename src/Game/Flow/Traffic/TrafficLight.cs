using Brisklane.Engine.Graphics;
using Brisklane.Engine.Physics;

namespace HCTraffic;

/// <summary>Three lamps, and a collider that traffic brakes for unless the light is green.</summary>
public sealed class TrafficLight : Component
{
    public Light? m_GreenLight;
    public Light? m_YellowLight;
    public Light? m_RedLight;
    public Collider? m_Blocker;
    public LightStatus m_Status;

    public void Turn(LightStatus status)
    {
        m_Status = status;
        m_Blocker?.Enabled = status < LightStatus.GREEN;
        m_GreenLight?.Intensity = status == LightStatus.GREEN ? 1f : 0f;
        m_YellowLight?.Intensity = status == LightStatus.YELLOW ? 1f : 0f;
        m_RedLight?.Intensity = status == LightStatus.RED ? 1f : 0f;
    }
}
