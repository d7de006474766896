namespace Duskward.Client.Core;

/// <summary>The system's web browser, which the platform supplies with <c>Runtime.Set</c>.</summary>
public interface IBrowser
{
    /// <param name="link">Always an absolute http or https address.</param>
    void Open(Uri link);
}
