namespace Maltrove.UI;

/// <summary>Takes the reports of buttons whose clicks are tracked.</summary>
public interface IButtonWasClickedMethodHandler
{
    void ButtonWasClicked(string trackingId);
}
