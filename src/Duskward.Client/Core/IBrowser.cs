namespace Duskward.Client.Core;

/// <summary>The system's web browser, which the platform supplies with <c>Runtime.Set</c>.</summary>
public interface IBrowser
{
    /// <summary>Hands an address to the browser; false when none took it.</summary>
    /// <param name="link">Always an absolute http or https address.</param>
    bool Open(Uri link);
}
