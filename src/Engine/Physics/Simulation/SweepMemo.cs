using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Brisklane.Engine.Physics.Simulation;

/// <summary>
/// The answers of recent exact box sweeps. Cars that wait in a queue cast the same box at the same cars step after
/// step, and a sweep depends only on the two shapes and where they stand: while all of that is the same to the bit,
/// the answer is too.
/// </summary>
internal sealed class SweepMemo
{
    private const int MostKept = 1024;

    private readonly Dictionary<Key, Answer> answers = [];
    private int seenEdits;

    public bool Sweep(
        RigidBodyShape shape, in SupportPrimitives.Box box, Vector3 halfSize, Pose start, Vector3 direction,
        int shapeEdits, out JVector point, out JVector normal, out float lambda)
    {
        if (shapeEdits != seenEdits || answers.Count >= MostKept)
        {
            seenEdits = shapeEdits;
            answers.Clear();
        }

        var body = shape.RigidBody;
        var key = new Key(
            shape, Bits(halfSize, 0), Bits(start.Rotation), Bits(start.Position, 0), Bits(direction, 0),
            Bits(body.Position, 0), Bits(body.Orientation));
        if (!answers.TryGetValue(key, out var answer))
        {
            var isHit = ((ISweepTestable)shape).Sweep(
                box, start.Rotation, start.Position, direction, out _, out var at, out var facing, out var travelled);
            answers[key] = answer = new Answer(isHit, at, facing, travelled);
        }

        (point, normal, lambda) = (answer.Point, answer.Normal, answer.Lambda);
        return answer.IsHit;
    }

    private static Bits4 Bits(Vector3 vector, float w) => Bits(new Quaternion(vector, w));

    private static Bits4 Bits(Quaternion value) => new(
        BitConverter.SingleToInt32Bits(value.X), BitConverter.SingleToInt32Bits(value.Y),
        BitConverter.SingleToInt32Bits(value.Z), BitConverter.SingleToInt32Bits(value.W));

    // Bits rather than floats: minus zero and plus zero may sweep differently.
    private readonly record struct Bits4(int X, int Y, int Z, int W);

    private readonly record struct Key(
        RigidBodyShape Shape, Bits4 HalfSize, Bits4 Rotation, Bits4 Position, Bits4 Direction, Bits4 TargetPosition,
        Bits4 TargetRotation);

    private readonly record struct Answer(bool IsHit, JVector Point, JVector Normal, float Lambda);
}
