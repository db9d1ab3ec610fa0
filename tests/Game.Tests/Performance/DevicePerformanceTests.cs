/*
 * Checks how a computer's performance class follows from its benchmark marks and what the class
 * then switches off or replaces. A RatedComputer stores the marks, supplies the settings and
 * initialises DevicePerformance, which holds the class for the whole process. Components are then
 * added to a scene, and the effect is read from the camera, material, quality level or object.
 * Some react to each later change of class, while others decide once, so the moment at which
 * SetPerformanceClass is called matters.
 */
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Platform;
using Performance;
using Performance.Functionalities;
using static Performance.DevicePerformanceClass;
using static Performance.PerformanceFunctionality;

namespace Brisklane.Game.Tests.Performance;

public sealed class DevicePerformanceTests
{
    private static DevicePerformance Computer => DevicePerformance.Instance;

    /// <summary>
    /// The frame rate mark names the class in any letter case, but a number is no name and gives
    /// Slow. The memory mark must be exactly "High": written "high" or missing, it makes the class
    /// Slow even with a Fast frame rate.
    /// </summary>
    [Theory]
    [InlineData("High", "medium_fast", Medium_Fast)]
    [InlineData("High", "None", None)]
    [InlineData("High", "7", Slow)]
    [InlineData("High", null, Slow)]
    [InlineData("high", "Fast", Slow)]
    [InlineData(null, "Fast", Slow)]
    public void The_class_follows_from_the_marks(string? memory, string? frameRate, DevicePerformanceClass expected)
    {
        using var computer = new RatedComputer(frameRate, memory: memory);
        // RatedComputer has already initialised the class, so the second call must do nothing and
        // not raise the event.
        DevicePerformance.PerformanceInitialized += () => Assert.Fail("Initialised twice.");
        DevicePerformance.InitPerformance();
        Assert.Equal(expected, Computer.PerformanceClass);
    }

    [Fact]
    public void A_rule_takes_the_sky_from_its_class_and_all_slower_ones()
    {
        // The rule lists Medium alone, yet it also covers Slow below it. Medium_Fast lies above it
        // and gets the sky back, which also shows that the component follows changes of class.
        using var computer = new RatedComputer("Medium", RatedComputer.Disabling(SKYBOX, upTo: Medium));
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.SceneObject.Add(new DisableSkyboxOnDevices { functionality = SKYBOX });
        Assert.Equal(ClearMode.SolidColor, camera.ClearMode);
        Computer.SetPerformanceClass(Medium_Fast);
        Assert.Equal(ClearMode.Sky, camera.ClearMode);
        Computer.SetPerformanceClass(Slow);
        Assert.Equal(ClearMode.SolidColor, camera.ClearMode);

        // With a rule, the comparison is with the rule's classes and not the computer's.
        Assert.False(Computer.ClassSlowerEqual(SKYBOX, Fast));
        // No rule names LIGHTING, so the computer's own class counts, and Slow is below Fast.
        Assert.True(Computer.ClassSlowerEqual(LIGHTING, Fast));
    }

    [Fact]
    public void Rules_are_parsed_by_name_and_the_undefined_device_is_every_computer()
    {
        var rule = new DisabledFunctionalityParams { functionalityType = LIGHTING };
        // Only exact names are kept: the blank entry, the lower case "fast" and the number 4 are
        // dropped without failing.
        rule.ParseClasses("Medium;;fast;4;Slow");
        rule.ParseDevices("Toaster;Undefined");
        using var computer = new RatedComputer("Fast", new() { disabledFunctionalities = [rule] });
        Assert.Equal([Medium, Slow], rule.classes);
        // The computer is Fast and the rule's classes are Medium and Slow, so it is the Undefined
        // entry that matches here.
        Assert.True(Computer.IsFunctionalityDisabledOnDevice(LIGHTING));
    }

    /// <summary>
    /// Medium is slow enough for a replacement and Medium_Fast isn't, unless forced. Mode 3 gets
    /// the unlit transparent shader in place of the listed one.
    /// </summary>
    [Theory]
    [InlineData("Medium", false, 0, "Cheap")]
    [InlineData("Medium", false, 3, Shaders.UnlitTransparent)]
    [InlineData("Medium_Fast", false, 0, Shaders.Standard)]
    [InlineData("Medium_Fast", true, 0, "Cheap")]
    public void Shaders_are_replaced_on_slow_computers_or_when_forced(string mark, bool forced, int mode, string shader)
    {
        // The two lists are paired by position: Standard is replaced by "Cheap".
        using var computer = new RatedComputer(mark, new() { shadersHQ = [Shaders.Standard], shadersLQ = ["Cheap"] });
        var (material, bumps) = (new Material(), new Texture(1, 1));
        material.SetFloat("_Mode", mode);
        material.SetTexture("_BumpMap", bumps);
        Computer.SetShader(material, forced);
        // Replacing the shader also destroys the bump map, so a texture shared with another
        // material would be lost there too.
        Assert.Equal((shader, shader == Shaders.Standard), (material.Shader, bumps.Exists()));
    }

    [Fact]
    public void Shader_lists_of_different_lengths_are_refused()
    {
        // Two keys against one value can't be paired, so the whole map stays empty, with one
        // error.
        using var computer = new RatedComputer("Slow", new() { shadersHQ = ["A", "B"], shadersLQ = ["C"] });
        Assert.Empty(Computer.Settings.shadersMap);
        Assert.Equal(["Keys list dont match values list"], computer.Host.Messages(LogSeverity.Error));
    }

    [Fact]
    public void Quality_comes_from_the_device_then_the_class_then_the_default()
    {
        using var computer = new RatedComputer("Fast");
        var change = new SceneObject("Camera").Add(new ChangeQualitySettings
        {
            qualityClass = [new() { deviceClass = Slow, qualitySettingName = "Unknown", targetFramerate = 20 }],
        });
        // Nothing matches the class Fast yet, so these are the defaults; "Fast" here is the name
        // of a quality level.
        Assert.Equal(("Fast", 60), Current());
        Computer.SetPerformanceClass(Slow);
        // The level "Unknown" doesn't exist and leaves the current one in place, while the frame
        // rate of the same entry still applies.
        Assert.Equal(("Fast", 20), Current());
        // This entry names no device and applies to this computer. The list is read at each change
        // of class, so the entry takes effect with the next call.
        change.qualityDevices.Add(new() { qualitySettingName = "Finest", targetFramerate = 90 });
        Computer.SetPerformanceClass(Medium);
        Assert.Equal(("Finest", 90), Current());

        static (string, int) Current() => (Quality.Level.Name, Application.TargetFrameRate);
    }

    /// <summary>
    /// The rule covers Slow, which ends with no profile. Medium has no entry of its own and takes
    /// the default; Fast has one. The authored profile survives in none of the cases.
    /// </summary>
    [Theory]
    [InlineData("Slow", null)]
    [InlineData("Medium", "Default")]
    [InlineData("Fast", "Best")]
    public void Screen_effects_are_chosen_once_as_the_camera_wakes(string mark, string? profile)
    {
        using var computer = new RatedComputer(mark, RatedComputer.Disabling(POST_PROCESSING, upTo: Slow));
        var lens = new SceneObject("Camera");
        var camera = lens.Add<Camera>();
        lens.Add(new PostVolume { Profile = new() { Name = "Authored" } });
        lens.Add<PostLayer>();
        // Added last, so that the camera, volume and layer are already there when it wakes.
        lens.Add(new ChangeScreenEffectProfiles
        {
            functionality = POST_PROCESSING,
            defaultProfile = new() { Name = "Default" },
            performanceClassProfiles =
                [new() { devicePerformanceClass = Fast, screenEffectProfile = new() { Name = "Best" } }],
        });
        computer.Host.RunFrames();
        // Comes after the component has chosen, so the profile must not change any more.
        Computer.SetPerformanceClass(Medium_Fast);
        Assert.Null(lens.Get<PostLayer>());
        Assert.Equal(profile, camera.PostProfile?.Name);
    }

    /// <summary>
    /// The computer is Medium_Slow. An object limited to Medium is destroyed, since the class is at
    /// or below that limit. It stays if a rule disables the destruction itself, or if the limit is
    /// Slow, which is below the computer's class.
    /// </summary>
    [Theory]
    [InlineData(Medium, false, false)]
    [InlineData(Medium, true, true)]
    [InlineData(Slow, false, true)]
    public void Costly_objects_go_up_to_their_class(DevicePerformanceClass upTo, bool ruledOut, bool stays)
    {
        var settings = ruledOut ? RatedComputer.Disabling(OBJECT_DESTRUCTION, Fast) : null;
        using var computer = new RatedComputer("Medium_Slow", settings);
        var detail = new SceneObject("Detail");
        detail.Add(new DestroyOnSpecifiedDevices { functionality = OBJECT_DESTRUCTION, performanceClass = upTo });
        computer.Host.RunFrames();
        Assert.Equal(stays, detail.Exists());
    }
}
