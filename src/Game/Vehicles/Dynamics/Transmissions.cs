/// <summary>Which axles are driven; <c>XWD</c> drives those that are flagged as powered.</summary>
public enum Transmissions
{
    RWD,
    FWD,
    AWD,
    XWD,
}
