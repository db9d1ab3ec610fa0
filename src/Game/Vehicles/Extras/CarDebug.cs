/// <summary>Marks a car whose values are being tuned. It does nothing itself.</summary>
public sealed class CarDebug : Component;
