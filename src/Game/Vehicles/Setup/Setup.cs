/*
 * Moves values between a set-up text and the car by walking the keys that SetupSchema lists.
 * LoadSetup stores the text, and for each key looks up the value and hands it to the key's setter;
 * the Save methods ask the key's getter and write the answer into setupFileText. Body and engine
 * are loaded first, then the torque curve, then the rest. The curve is handled here, apart from
 * the schema, because its number of rows varies.
 */
using Maltrove;

/// <summary>
/// Reads a car's physical values from a set-up text, and writes them to one. From its wake until a text has been
/// loaded, it holds back the drivetrain's start-up.
/// </summary>
public sealed class Setup : Component
{
    private const string TorqueCurveKey = "torque-curve";

    public string setupFileText = "";
    /// <summary>
    /// Only passed on to the schema, which names it when a tyre type is unknown.
    /// </summary>
    public string filePath = "";
    public bool usePersistentDataPath;
    public bool loadingSetup;
    public bool savingSetup;
    public string[] dataLines = [];

    /// <summary>The value read last.</summary>
    public string value = "";

    /// <summary>What went wrong in the last load; empty when nothing did.</summary>
    public string message = "";

    /// <summary>
    /// Set before a value is parsed, so that the error message can name the key that failed.
    /// </summary>
    private string lastKey = "";

    /// <summary>
    /// Built anew for each use, so it finds the components the car has at that moment.
    /// </summary>
    private SetupSchema Schema => new(SceneObject, filePath);

    /// <summary>Applies a text. An unreadable value ends the load, and those before it stay applied.</summary>
    public void LoadSetup(string? data)
    {
        (loadingSetup, message) = (true, "");
        try
        {
            if (string.IsNullOrEmpty(data))
                message = "(file data empty)";
            else
                Apply(data);
        }
        catch (FormatException)
        {
            // The text that failed is still in value, because it is stored there before it is
            // parsed.
            message = $"(unreadable value \"{value}\" for {lastKey})";
        }
        finally
        {
            // Also reached when the load fails; otherwise the flag set in OnWake would go on
            // holding back the drivetrain.
            loadingSetup = false;
        }

        if (message.Length > 0)
            Log.Error("Torvane: error during setup loading " + message);
    }

    public string LoadValue(string parameter, string section) =>
        value = SetupText.Read(setupFileText, parameter, section);

    public void SaveValue(string parameter, string value, string section) =>
        setupFileText = SetupText.Write(setupFileText, parameter, value, section);

    /// <summary>Writes every part of the car into <see cref="setupFileText"/>, and returns that.</summary>
    public string SaveSetup()
    {
        SaveBodyData();
        SaveEngineData();
        Save(Schema.AfterEngine());
        return setupFileText;
    }

    public void SaveBodyData() => Save(Schema.Body());

    public void SaveJointData() => Save(Schema.Joint());

    public void SaveEngineData()
    {
        Save(Schema.Engine());
        // A curve that didn't come from a text is not written.
        if (Get<Drivetrain>() is not { engineTorqueFromFile: true, torqueRPMValues: var table } engine)
            return;
        // Rows become torque-curve-00, torque-curve-01 and so on, each with its two columns parted
        // by a comma.
        for (var row = 0; row < engine.torqueRPMValuesLen; row++)
        {
            var point = $"{SetupValue.Format(table[row, 0])}, {SetupValue.Format(table[row, 1])}";
            SaveValue($"{TorqueCurveKey}-{row:D2}", point, "engine");
        }
    }

    public void SaveTransmissionData() => Save(Schema.Transmission());

    public void SaveSuspensionsData() => Save(Schema.Suspensions());

    public void SaveBrakesData() => Save(Schema.Brakes());

    public void SaveTiresData() => Save(Schema.Tires());

    public void SaveWheelsData() => Save(Schema.Wheels());

    public void SaveWingsData() => Save(Schema.Wings());

    public void SaveControllerTypeData() => Save(Schema.ControllerType());

    public void SaveControllersData() => Save(Schema.Controllers());

    public void SavePhysicMaterialsData() => Save(Schema.PhysicMaterials());

    public void SaveArcaderData() => Save(Schema.Arcader());

    public void SaveFuelTanksData() => Save(Schema.FuelTanks());

    public void SaveForceFeedbackData() => Save(Schema.ForceFeedback());

    protected override void OnWake() => loadingSetup = true;

    private void Apply(string data)
    {
        (setupFileText, dataLines) = (data, data.Split('\n'));
        var schema = Schema;
        Load(schema.Body());
        Load(schema.Engine());
        // A text without an engine section leaves the present curve alone, while one whose section
        // has no rows switches the curve off.
        if (SetupText.HasSection(data, "engine") && Get<Drivetrain>() is { } engine)
            LoadTorqueCurve(engine);
        Load(schema.AfterEngine());

        // A car that is already running has long since set up its wheels and its engine from the old values.
        if (Get<CarDynamics>() is { IsSetUp: true } running)
        {
            running.SetWheelsParams();
            running.SetBrakes();
            running.SetTiresType();
            if (running.drivetrain is { IsActive: true } drivetrain)
                drivetrain.StartRoutine(drivetrain.StartUpRoutine());
        }
    }

    private void Load(IEnumerable<SetupKey> keys)
    {
        // The keys must be taken one at a time, as setting one can change which come next.
        // Gathering them in a list first would fix the gear ratios to the old number of gears.
        foreach (var key in keys)
        {
            lastKey = key.Name;
            // A missing or empty value leaves the car's own in place, and a key without a setter
            // is read but not applied.
            if (LoadValue(key.Name, key.Section).Length > 0)
                key.Set?.Invoke(value);
        }
    }

    private void LoadTorqueCurve(Drivetrain engine)
    {
        lastKey = TorqueCurveKey;
        // The list parses every row before the engine is touched, so an unreadable row leaves the
        // old curve whole.
        var rows =
            SetupText.ReadAll(dataLines, TorqueCurveKey).Select(text => SetupValue.Numbers(value = text, 2)).ToList();
        var table = new float[rows.Count, 2];
        for (var i = 0; i < rows.Count; i++)
            (table[i, 0], table[i, 1]) = (rows[i][0], rows[i][1]);
        (engine.torqueRPMValues, engine.torqueRPMValuesLen, engine.engineTorqueFromFile) =
            (table, rows.Count, rows.Count > 0);
    }

    private void Save(IEnumerable<SetupKey> keys)
    {
        savingSetup = true;
        foreach (var key in keys)
            SaveValue(key.Name, SetupValue.Format(key.Get()), key.Section);
        savingSetup = false;
    }
}
