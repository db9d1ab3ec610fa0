/// <summary>
/// One named value of the driving screen, written by its producer and read through <see cref="PlayerInput"/>.
/// </summary>
public class InputControll : Component
{
    /// <summary>Left empty, it is the object's name.</summary>
    public string name = "";
    public float Value;

    protected override void OnWake()
    {
        if (string.IsNullOrEmpty(name))
            name = Name;
        PlayerInput.Instance.RegisterControll(this);
    }

    protected override void OnEnable() => PlayerInput.Instance.RegisterControll(this);
}
