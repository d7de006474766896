namespace Duskward.Client;

/// <summary>The sparkle on something that has just been upgraded.</summary>
public static class UpgradeEffect
{
    const int Stars = 6;
    const float Reach = 52;

    public static void On(Widget upgraded)
    {
        var sparkles =
            upgraded.Children.OfType<Sparkles>().FirstOrDefault()
            ?? upgraded.AddChild(new Sparkles(Stars, new(Reach)).At(Anchor.Center));
        sparkles.Burst(Theme.Gold);
    }
}
