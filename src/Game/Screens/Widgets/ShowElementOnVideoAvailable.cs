using Maltrove.UI;

namespace Tollgrove.UI;

/// <summary>Keeps its object active only while a rewarded video is ready, or only while none is.</summary>
public sealed class ShowElementOnVideoAvailable : Component
{
    public string placement = "";

    /// <summary>Whether the object is for when a video is ready.</summary>
    public bool stateWithCondition;

    /// <summary>Each of its showings asks again.</summary>
    public Window? window;

    public void Init() =>
        SceneObject.SetActive((AdsManager.Instance?.IsVideoAvailable(placement) ?? false) == stateWithCondition);

    protected override void OnWake()
    {
        window?.WillShow += Init;
        Init();
    }

    protected override void OnEnable() => Init();

    protected override void OnDestroy() => window?.WillShow -= Init;
}
