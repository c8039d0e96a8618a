namespace Kavro.Game;

/// <summary>How a sign-in ended, as a game service reports it.</summary>
public enum SignInStatus
{
    Success = 0,
    /// <summary>The player closed the sign-in without choosing.</summary>
    Canceled = 1,
    /// <summary>The service could not complete it (for the local service: the profile could not be stored).</summary>
    InternalError = 2,
}
