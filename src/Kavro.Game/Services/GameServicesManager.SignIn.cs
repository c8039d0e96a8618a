using System.Threading;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// Signing in. A service may answer from any thread, but the answer changes scene objects, so it
/// is only noted where it arrives and acted on at the start of the next frame on the main thread.
/// </summary>
public sealed partial class GameServicesManager
{
    private const int NO_RESULT = -1;
    /// <summary>The sign-in result waiting for the main thread, or <see cref="NO_RESULT"/>.</summary>
    private int m_PendingResult = NO_RESULT;
    /// <summary>The sign-in under way was the silent one of start-up: the player asked for nothing, so a failure says nothing.</summary>
    private bool m_SilentSignIn;

    /// <summary>Starts the service's interactive sign-in; the result arrives in <see cref="ProcessAuthentication"/>.</summary>
    public void LoginFromButton()
    {
        if (LoggedIn) return;
        m_SilentSignIn = false;
        Service.Authenticate(silent: false, Deliver);
    }

    /// <summary>Where a service hands its answer; safe from any thread.</summary>
    private void Deliver(SignInStatus status) => Interlocked.Exchange(ref m_PendingResult, (int)status);

    private void TakePendingResult()
    {
        int pending = Interlocked.Exchange(ref m_PendingResult, NO_RESULT);
        if (pending != NO_RESULT) ProcessAuthentication((SignInStatus)pending);
    }

    /// <summary>
    /// A sign-in ended. Success: the record remembers it, the best scores are posted (survival only
    /// when there is one), an earned best-score achievement is sent (its start-up check runs before
    /// anyone can be signed in) and the sign-in button goes. Otherwise the button stays for another try.
    /// </summary>
    public void ProcessAuthentication(SignInStatus status)
    {
        bool silent = m_SilentSignIn;
        m_SilentSignIn = false;
        if (status != SignInStatus.Success)
        {
            LoggedIn = false;
            if (!silent) ShowStatus(status == SignInStatus.Canceled ? "Sign-in cancelled." : "Sign-in failed: your profile could not be saved.");
            return;
        }
        Account.Instance.SetLoggedIn(1);
        // Written at once, so the next launch signs in again even if this one ends abruptly.
        Account.Instance.Save();
        LoggedIn = true;
        PostScore();
        if (Account.Instance.SurvivalScore > 0) PostSurvivalScore();
        if (Account.Instance.Highscore >= Account.EYE_OF_THE_KAVRO_SCORE) UnlockAchievement(EYE_OF_THE_KAVRO);
        m_IconText?.SetText("");
        PlayIcon?.SetActive(false);
        ShowStatus("Signed in as " + (Service.PlayerName ?? "PLAYER"));
    }
}
