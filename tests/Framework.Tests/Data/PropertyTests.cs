/*
 * Checks what a property key gives access to while the framework runs, and what is found under it
 * after a relaunch. The usual path is to set a value, save or quit, call Launch and read the key
 * again through the new service. The Save helper does this for one integer and leaves a freshly
 * started application behind. Building and TimesTen are nested here because the configuration
 * refers to them by their full type names.
 */
using Maltrove;
using Maltrove.Data;

namespace Brisklane.Framework.Tests.Data;

public sealed class PropertyTests : DataFixture
{
    [Fact]
    public void Progress_survives_a_quit_on_disk()
    {
        var folder = Directory.CreateTempSubdirectory("brisklane-");
        Launch(folder.FullName);
        Int("coins").Value = 120;
        Service.GetProperty<string>("name", defaultValue: "")!.Value = "Zoë";
        // The list is changed in place and Value is never assigned, so the quit has to store the
        // contents as they are then.
        Service.GetProperty<List<Building>>("city", [])!.Value
            .Add(new Building { id = "mill", built = DayOfWeek.Friday });
        // No container is ever asked to hold this one, so it must be gone after the relaunch.
        Service.GetTemporaryProperty("passing", 1);
        Running.Host.World.RaiseQuit();

        Launch(folder.FullName);

        // The default of 7 differs from the stored 120, so a lost value could not pass unnoticed.
        Assert.Equal(120, Service.GetProperty("coins", 7)!.Value);
        Assert.Equal("Zoë", Service.GetProperty<string>("name")!.Value);
        var building = Assert.Single(Service.GetProperty<List<Building>>("city")!.Value);
        Assert.Equal(("mill", DayOfWeek.Friday), (building.id, building.built));
        Assert.False(Service.ContainsPropertyKey("passing"));
        Assert.Empty(Running.Errors);
        // Moves the host off the folder before it is deleted.
        Launch();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_key_has_one_cell_one_type_and_one_container()
    {
        Launch();
        var cell = Service.GetProperty("a", 5);

        // A default counts only when the cell is created, so the 6 is ignored and the value stays
        // 5.
        Assert.Same(cell, Service.GetProperty("a", 6));
        Assert.Null(Service.GetProperty("a", 1f));
        // Naming another container logs an error and returns the existing cell rather than
        // creating a second one.
        Assert.Same(cell, Int("a", "Internal"));
        Assert.Equal((5, typeof(int)), (cell!.Value, Service.GetPropertyValueType("a")));
        Assert.Collection(
            Running.Errors,
            error => Assert.StartsWith("Property with Key 'a' was already created with different type", error),
            error => Assert.Contains("from two different data containers: 'Local' and 'Internal'", error));
    }

    [Fact]
    public void A_temporary_property_is_saved_once_a_container_adopts_it()
    {
        Launch();
        Service.GetTemporaryProperty("adopted", 1);
        // No such container is configured, so the property works in memory but has nowhere to be
        // saved.
        Int("homeless", "Nowhere").Value = 2;

        Assert.False(Await(done => Service.SaveProperty("homeless", (_, saved) => done(saved))));
        Assert.False(Await(done => Service.DeleteProperty("adopted", done)));
        // Asking with a container is what adopts the temporary property. It keeps its 1 instead of
        // taking the default 0.
        Assert.Equal(1, Int("adopted").Value);
        // The property without a container must not make the whole save fail.
        Assert.True(Await(Service.SaveAll));
        Launch();
        Assert.Equal((1, 0), (Int("adopted").Value, Int("homeless").Value));
    }

    [Fact]
    public void Asking_for_a_stored_property_in_an_unknown_container_loses_nothing()
    {
        Save("a", 5);

        // The stored value is found although the container name is wrong, and the property stays
        // where it was, so the next save keeps it.
        Assert.Equal(5, Int("a", "Nowhere").Value);
        Assert.Contains("'Nowhere' is not valid data container", Assert.Single(Running.Errors));
        Assert.True(Await(Service.SaveAll));
        Launch();
        Assert.Equal(5, Int("a").Value);
    }

    [Fact]
    public void Loading_late_fills_the_cells_in_use_and_keeps_a_value_that_fits_none()
    {
        Save("fits", 5);
        Save("clashes", 6);
        // Set after both Save calls, which need the container to load by itself.
        Local.initializeAutomatically = false;
        Launch();
        // "clashes" is stored as the integer 6 but is in use as a bool before the container loads.
        var (fits, clashes) = (Int("fits"), Service.GetProperty("clashes", true)!);

        Assert.True(Await(done => Service.InitializeDataContainer("Local", done)));
        // The cell that fits takes the stored 5. The other keeps true, and the one error logged is
        // about it.
        Assert.Equal((5, true), (fits.Value, clashes.Value));
        Assert.Single(Running.Errors);
        // This must write the stored 6 back and not the bool in use, as the last line confirms.
        Assert.True(Await(Service.SaveAll));
        Local.initializeAutomatically = true;
        Launch();
        Assert.Equal(6, Int("clashes").Value);
    }

    /// <summary>
    /// A save notes how far the converter list had been applied. Here 5 is saved with one converter
    /// listed and two more follow, so 5 becomes 50 and then 500. If one of the two cannot be
    /// loaded, neither runs and 5 remains.
    /// </summary>
    [Theory]
    [InlineData("", 500)]
    [InlineData("No.Such.Converter", 5)]
    public void Only_the_converters_added_since_the_save_run_and_either_all_or_none(string broken, int expected)
    {
        var converter = typeof(TimesTen).FullName!;
        List<string> converters = [converter];
        Local.propertiesDefinitions!.Add(new() { key = "a", converters = converters });
        Save("a", 5);
        // The configuration holds this same list, so the next Launch sees the additions.
        converters.AddRange([converter, broken == "" ? converter : broken]);

        // The second launch reads what the first one saved; converting again would give 50000
        // instead of 500.
        for (var launch = 0; launch < 2; launch++)
        {
            Launch();
            Assert.Equal(expected, Int("a").Value);
            Service.SaveAllImmediately();
        }
    }

    /// <summary>
    /// A temporary property starts with a current value, so the converter must not touch it,
    /// whether or not the container also holds a stored one. A wrong conversion would show as 50.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_value_that_began_as_a_temporary_property_is_not_converted_again(bool loadedLate)
    {
        Local.propertiesDefinitions!.Add(new() { key = "a", converters = [typeof(TimesTen).FullName!] });
        if (loadedLate)
            Save("a", 5);
        Local.initializeAutomatically = false;
        Launch();
        Service.GetTemporaryProperty("a", 5);
        Service.InitializeDataContainer("Local");
        // Gives the temporary property its container, so that the save includes it.
        Int("a");
        Service.SaveAllImmediately();

        Local.initializeAutomatically = true;
        Launch();
        Assert.Equal(5, Int("a").Value);
    }

    [Fact]
    public void The_configuration_decides_the_container_of_a_new_property()
    {
        // Assigns "a" to the internal container, which outranks the "Local" that Int asks for.
        Config.internalDataContainer!.generatedPropertiesDefinitions!
            .Add(new() { propertiesDefinitions = [new() { key = "a" }] });
        Launch();
        Int("a").Value = 1;
        Service.SavePropertyImmediately("a");

        // The internal container stores each property under its own key; "Local" would have put it
        // into a chunk.
        Assert.True(Store.Has("a"));
        Assert.EndsWith("Container 'Internal' will be used for this property.", Assert.Single(Running.Warnings));
    }

    [Fact]
    public void Former_type_names_from_the_configuration_hold_across_restarts()
    {
        Config.formerTypeNameDefinitions =
        [
            new() { typeName = "No.Such.Type", formerTypeName = "Old.Nothing" },
            new() { typeName = typeof(Building).FullName!, formerTypeName = "Old.Building" },
        ];
        // Saved data written by hand: the first entry lists the stored keys, and the second is the
        // property itself under a type name that only the configuration can resolve.
        Store.SetString("dict_formatter_meta_-1", "b");
        Store.SetString("b", """
            {"property":{"core_InstanceType":"Maltrove.SmartProperty`1[[Old.Building]], Core",
                "storedValue":{"id":"inn"}}}
            """);
        Launch();
        // The second start meets the same mappings again and may log nothing beyond the one
        // warning about the unknown type.
        Launch();

        Assert.Equal("inn", Service.GetProperty<Building>("b", "Internal")!.Value.id);
        Assert.Contains("unable to load type 'No.Such.Type'", Assert.Single(Running.Warnings));
    }

    [Fact]
    public void A_bound_command_sets_a_property()
    {
        Launch();
        var sound = Service.GetProperty("SoundEnabled", true)!;
        DataCommands.SetBoolProperty(new SetBoolPropertyParam { propertyKey = "SoundEnabled", propertyValue = false });

        Assert.False(sound.Value);
    }

    /// <summary>
    /// The closing Launch makes later reads come from storage. Configuration that should apply to
    /// the saved value must be in place before this call.
    /// </summary>
    private void Save(string key, int value)
    {
        Launch();
        Int(key).Value = value;
        Service.SaveAllImmediately();
        Launch();
    }

    public sealed class Building
    {
        public string id = "";
        public DayOfWeek built;
    }

    public sealed class TimesTen : ISmartPropertyConverter
    {
        /// <summary>
        /// Not idempotent on purpose of the tests: each run multiplies by ten, so the result shows
        /// how often it ran.
        /// </summary>
        public ISmartProperty ConvertSmartProperty(ISmartProperty smartProperty) =>
            new SmartProperty<int>((int)smartProperty.Value! * 10);
    }
}
