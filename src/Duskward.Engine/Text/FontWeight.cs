namespace Duskward.Engine.Text;

/// <summary>How thick the letters are. <c>Heavy</c> is the bold face, thickened.</summary>
public enum FontWeight
{
    Medium,
    SemiBold,
    Bold,
    Heavy,
}
