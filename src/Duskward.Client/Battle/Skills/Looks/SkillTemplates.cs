namespace Duskward.Client.Battle.Skills.Looks;

/// <summary>The templates of all the hero's skills.</summary>
public static class SkillTemplates
{
    public static void Register()
    {
        BladeLooks.Register();
        WindLooks.Register();
        FireLooks.Register();
        LightningLooks.Register();
    }
}
