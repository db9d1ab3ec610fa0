/*
 * Steps two indices through one shared list of phases and passes the resulting status to the
 * lights of each side. OnStart shows the opening phases; after that OnFrame adds up time and moves
 * both indices on when the current phase has run out. Show sets the next duration along with the
 * lights.
 */
namespace HCTraffic;

/// <summary>Takes the two sides of a crossing through one cycle of phases, two entries apart.</summary>
public sealed class CrossLights : Component
{
    public CrossLightSetup[] m_Setup = [];
    public List<TrafficLight> m_SideOne = [];
    public List<TrafficLight> m_SideTwo = [];
    public int lightsOneStatusIndex;
    public int lightsTwoStatusIndex = 2;

    private float m_LightSwitchTime = 8f;
    private float lightTimer;

    public LightStatus lightsStatusOne { get; private set; }

    public LightStatus lightsStatusTwo { get; private set; } = LightStatus.GREEN;

    /// <summary>
    /// The cast turns a negative index into a huge number, so one comparison rejects both ends. The
    /// default indices 0 and 2 need at least three phases.
    /// </summary>
    private bool HasPhases =>
        (uint)lightsOneStatusIndex < m_Setup.Length && (uint)lightsTwoStatusIndex < m_Setup.Length;

    protected override void OnStart()
    {
        if (HasPhases)
            Show(m_Setup[0].time);
    }

    protected override void OnFrame()
    {
        lightTimer += Time.Delta;
        if (lightTimer < m_LightSwitchTime || !HasPhases)
            return;

        lightTimer = 0f;
        // Both indices move together and wrap, which keeps their distance. With four phases, 0 and
        // 2 become 1 and 3, then 2 and 0.
        lightsOneStatusIndex = (lightsOneStatusIndex + 1) % m_Setup.Length;
        lightsTwoStatusIndex = (lightsTwoStatusIndex + 1) % m_Setup.Length;
        // Side one's phase sets the duration for both sides.
        Show(m_Setup[lightsOneStatusIndex].time);
    }

    private void Show(float seconds)
    {
        m_LightSwitchTime = seconds;
        lightsStatusOne = m_Setup[lightsOneStatusIndex].status;
        lightsStatusTwo = m_Setup[lightsTwoStatusIndex].status;
        foreach (var light in m_SideOne)
            light.Turn(lightsStatusOne);
        foreach (var light in m_SideTwo)
            light.Turn(lightsStatusTwo);
    }
}
