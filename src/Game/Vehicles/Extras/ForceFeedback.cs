using Maltrove;

/// <summary>The settings of a force-feedback steering wheel, which set-up texts carry. No host drives one.</summary>
public sealed class ForceFeedback : Component
{
    public bool invertForcefeedback;
    public int factor = 1000;
    public int clampValue = 20;
    public float multiplier = 0.5f;
    public float smoothingFactor = 0.5f;

    private bool isRunning;

    public void InitialiseForceFeedback()
    {
        if (isRunning)
            Log.Warning("Torvane: Force feedback attempted to initialise but was aleady running!");
        isRunning = true;
    }

    protected override void OnEnable() => InitialiseForceFeedback();

    protected override void OnDisable() => isRunning = false;
}
