using Brisklane.Engine.Graphics.Animation;
using Tollgrove.Cameras;

/// <summary>
/// Turns the steering wheel through an animator with the states Idle, Left and Right: a turn plays forwards while
/// the driver steers that way, and backwards to undo it.
/// </summary>
public sealed class CabinWheelAnimation : Component
{
    private const string Idle = "Idle";
    private const string Left = "Left";
    private const string Right = "Right";

    public bool inverse;
    public float smooth = 0.1f;
    public float backSmooth = 0.1f;
    public float backSpeed = -1.8f;
    public float forwardSpeed = 0.4f;

    private float _speed, _speedVelo;
    private CarController? _carController;
    private Animator _controller = null!;

    protected override void OnWake() =>
        (_carController, _controller) = (GetInParent<CarController>(), Get<Animator>()!);

    protected override void OnFrame()
    {
        if (CameraSettingsManager.Instance.CurrentCamType != CameraType.Cabin || _carController is null)
            return;

        var steering = _carController.steering * (inverse ? 1 : -1);
        _controller.SetBool(Left, Wants(Left, Right, steering < 0));
        _controller.SetBool(Right, Wants(Right, Left, steering > 0));

        if (_controller.IsIn(Left))
            Play(Left, steering < 0);
        else if (_controller.IsIn(Right))
            Play(Right, steering > 0);
        else
            (_speed, _speedVelo) = (0, 0);
        _controller.SetFloat("Speed", _speed);
    }

    // A turn has to be wound back to its start before the other can begin.
    private bool Wants(string turn, string opposite, bool isSteered)
    {
        var isWoundBack = _controller.NormalizedTime <= 0;
        return isSteered
            ? _controller.IsIn(Idle) || _controller.IsIn(turn) || (_controller.IsIn(opposite) && isWoundBack)
            : _controller.IsIn(turn) && !isWoundBack;
    }

    private void Play(string turn, bool isSteered)
    {
        if (isSteered)
        {
            if (_speed < 0)
                (_speed, _speedVelo) = (forwardSpeed / 5, 0);
            _speed = Scalar.SmoothDamp(_speed, forwardSpeed, ref _speedVelo, smooth, Time.Delta);
            return;
        }

        if (_controller.NormalizedTime > 1)
            _controller.Play(turn, 1);
        if (_speed > 0)
            (_speed, _speedVelo) = (0, 0);
        _speed = Scalar.SmoothDamp(_speed, backSpeed, ref _speedVelo, backSmooth, Time.Delta);
    }
}
