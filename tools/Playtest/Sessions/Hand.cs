using Brisklane.Engine.Canvas;
using Brisklane.Engine.Input;
using Maltrove.Audio;
using Maltrove.Events;

namespace Brisklane.Playtest.Sessions;

/// <summary>The mouse and the keys: all that a playtest does to the game as a player goes through here.</summary>
internal sealed class Hand(Session session)
{
    private Vector2 position;

    public bool IsDown { get; private set; }

    /// <summary>A button that a player could click now, found by the name of a method that it is bound to.</summary>
    public static Button? FindButton(string method) => Stage.FindComponents<ButtonEventBinding>()
        .Where(binding => binding.events.actions.Exists(action => action.classMethod == method))
        .Select(binding => binding.Get<Button>())
        .FirstOrDefault(button => button is not null && CanReach(button));

    /// <summary>The first method that a button is bound to, or else its name.</summary>
    public static string MethodOf(Button button) => button.Get<ButtonEventBinding>()?.events.actions
        .Select(action => action.classMethod)
        .FirstOrDefault(method => method != nameof(AudioCommands.PlayPredefinedButtonSound)) ?? button.Name;

    public static bool CanReach(Button button) =>
        button.AcceptsInput
        && CanvasSystem.Current.FindPressTarget(button.Rect.ScreenRect.Center) == button.SceneObject;

    public void Press(Vector2 point)
    {
        Release();
        MoveTo(point);
        session.Send(InputEvent.Down(point));
        IsDown = true;
    }

    public void MoveTo(Vector2 point) => session.Send(InputEvent.Move(position = point));

    public void Release()
    {
        if (IsDown)
            session.Send(InputEvent.Up(position));
        IsDown = false;
    }

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
        session.RunFrame();
    }

    public void Tap(Key key)
    {
        session.Send(InputEvent.KeyDown(key));
        session.Send(InputEvent.KeyUp(key));
    }

    public void Click(Button button) => Click(button.Rect.ScreenRect.Center);

    /// <summary>Clicks the button that is bound to the method; false when none is within reach.</summary>
    public bool TryClick(string method)
    {
        if (FindButton(method) is not { } button)
            return false;

        Click(button);
        return true;
    }
}
