/*
 * Gives each derived test class a headless host, made with the test instance and disposed with it,
 * and static helpers that build the colliders and bodies.
 */
using Brisklane.Engine.Headless;
using Brisklane.Engine.Physics;

namespace Brisklane.Engine.Tests.Physics;

/// <summary>A fresh world and the few props that the physics tests are built from.</summary>
public abstract class PhysicsFixture : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static BoxCollider Block(Vector3 position, Vector3 size, bool isTrigger = false)
    {
        var block = new SceneObject("Block") { Transform = { Position = position } };
        return block.Add(new BoxCollider { Size = size, IsTrigger = isTrigger });
    }

    /// <summary>
    /// The centre lies at y = -0.5 and the box is 1 high, so the top face is at y = 0.
    /// </summary>
    protected static BoxCollider Ground() => Block(new Vector3(0, -0.5f, 0), new Vector3(400, 1, 400));

    /// <summary>
    /// The body joins the collider's own object, which is called Block until a test renames it.
    /// </summary>
    protected static Body Crate(Vector3 position, bool useGravity = true) =>
        Block(position, Vector3.One).SceneObject.Add(new Body { Mass = 10, UseGravity = useGravity });

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");
}
