using Tollgrove.Gameplay;

namespace Tollgrove.UI;

/// <summary>Shows the gear controls of the vehicle's type for as long as it is being driven.</summary>
public sealed class GearSticks : Component
{
    public List<GearStickBinding> binding = [];

    private GameManagerHook? hook;

    protected override void OnStart() => hook = new GameManagerHook(Attach, Detach);

    protected override void OnDestroy() => hook?.Remove();

    private void Attach(GameManager manager)
    {
        manager.GameStarted += ShowControls;
        manager.ResumeEvent += ShowControls;
        manager.GameFinished += HideControls;
        manager.OutroAnimation += HideControls;

        // Setting off selects first gear, so a stick moved before that would show the wrong one.
        manager.VehicleLoaded += HideControls;
    }

    private void Detach(GameManager manager)
    {
        manager.GameStarted -= ShowControls;
        manager.ResumeEvent -= ShowControls;
        manager.GameFinished -= HideControls;
        manager.OutroAnimation -= HideControls;
        manager.VehicleLoaded -= HideControls;
    }

    private void ShowControls()
    {
        var type = VehicleManager.Instance?.GetVehicleData()?.type;
        var matchedName = "";
        foreach (var each in binding)
        {
            if (each.vehicleType == type)
                matchedName = each.uiControls.Name;
            each.uiControls.SetActive(each.uiControls.Name == matchedName);
        }
    }

    private void HideControls() => binding.ForEach(each => each.uiControls.SetActive(false));
}
