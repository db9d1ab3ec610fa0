namespace Maltrove.UI;

/// <summary>A window that receives the back key while it has the focus.</summary>
public interface IBackRequestHandler
{
    void ProcessBackRequest();
}
