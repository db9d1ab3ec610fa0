namespace Quenfold.HyperCasual;

/// <summary>What the alternative mediation SDK starts with.</summary>
public sealed record AltMediationConfiguration(string AdUnitId, int LogLevel, IReadOnlyList<MediatedNetwork> Networks);
