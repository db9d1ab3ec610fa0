using Quenfold.Local;

namespace Brisklane.Playtest.Sessions;

/// <summary>The notice that covers a fresh installation until the player accepts it.</summary>
internal static class FirstRunNotice
{
    /// <summary>Clicks its button. Without a notice, as on a later launch, it only lets two frames pass.</summary>
    public static void Accept(Session session)
    {
        session.RunFrame();
        session.RunFrame();
        if (Stage.FindComponent<PrivacyNotice>() is not { } notice)
            return;

        session.RunUntil(() => Hand.CanReach(notice.acceptButton));
        session.Hand.Click(notice.acceptButton);
    }
}
