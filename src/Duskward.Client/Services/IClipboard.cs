namespace Duskward.Client.Services;

/// <summary>The system's clipboard.</summary>
public interface IClipboard
{
    void Copy(string text);
}
