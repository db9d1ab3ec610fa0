using Benchmarking;
using Benchmarking.Measurements;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Graphics.Modelling;
using Performance;

namespace Brisklane.Content.Tuning;

/// <summary>
/// What is drawn, unseen behind the loading window, to rate the computer. It is heavy in triangles and light in
/// pixels: any graphics chip takes it in its stride on any screen, while software rendering, which transforms
/// triangles on one core, is slow on it however many cores there are.
/// </summary>
internal static class BenchmarkScene
{
    private const int Columns = 16;
    private const int Rows = 9;
    private const int BallSides = 48;

    public static void Register() => Stage.Register("Benchmark", _ => Build());

    private static void Build()
    {
        // A slow computer then compiles no shader that it will not use.
        Quality.Level = Quality.Levels[0];

        var root = new SceneObject("Benchmark");
        root.AddChild("Sun", localEulerAngles: new Vector3(50, 30, 0)).Add(new Light { Kind = LightKind.Directional });
        AddBalls(root);

        // The camera draws from the start, so that its shaders are compiled by the time that frames are counted.
        var camera = root.AddChild("Camera", new Vector3(0, 0, -20))
            .Add(new Camera { ClearMode = ClearMode.SolidColor, DrawsUnseen = true });
        root.Add(new Benchmark
        {
            _benchmarkMeasurements =
            [
                root.Add(new MeasurementRAM { _parameterID = DevicePerformance.MemoryParameter }),
                root.Add(new MeasurementGPU
                {
                    _parameterID = DevicePerformance.FrameRateParameter,
                    _duration = 8,
                    _camera = camera,
                }),
                root.Add(new MeasurementCPU { _parameterID = "CPU", _duration = 0.1f }),
            ],
        });
    }

    private static void AddBalls(SceneObject root)
    {
        var ball = Solids.Sphere(0.45f, BallSides).ToMesh();
        for (var i = 0; i < Columns * Rows; i++)
        {
            var place = new Vector3(i % Columns - Columns / 2, i / Columns - Rows / 2, 0);
            root.AddChild("Ball", place).Add(new MeshRenderer { Mesh = ball });
        }
    }
}
