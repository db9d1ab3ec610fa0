namespace Quenfold.HyperCasual;

/// <summary>An advertising network that the mediation SDK may draw on, and the settings of its adapter.</summary>
public sealed record MediatedNetwork(string AdapterConfigurationClass, IReadOnlyDictionary<string, string> Settings);
