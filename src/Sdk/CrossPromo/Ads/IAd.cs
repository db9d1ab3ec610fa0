namespace Maltrove.CrossPromo;

/// <summary>One cross-promotion, ready to be shown. It must not be used after <see cref="Destroy"/>.</summary>
public interface IAd
{
    event Action? Shown;

    event Action? Hidden;

    event Action? ShowFailed;

    event Action? Clicked;

    void Show();

    void Click();

    void Hide();

    void Destroy();

    /// <summary>Reports that the advert was seen.</summary>
    void Impress();
}
