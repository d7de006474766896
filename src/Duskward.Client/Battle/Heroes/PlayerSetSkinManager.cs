using Duskward.Engine.Figures;

namespace Duskward.Client.Battle.Heroes;

/// <summary>Dresses a hero's figure, on the field or in a preview. An empty key means no costume.</summary>
public static class PlayerSetSkinManager
{
    public const string DefaultArmor = "DefaultArmor";
    public const string DefaultWeapon = "DefaultWeapon";
    public const string DefaultBody = "Costume_0";
    public const string WeaponPart = "weapon";

    public static void SetPlayerSkin(Figure figure, string armor, string weapon)
    {
        SetSkin(figure, armor, Define.skinType.Armor);
        SetSkin(figure, weapon, Define.skinType.Weapon);
    }

    /// <summary>Keys may come from other players, so one that names no costume gives the default.</summary>
    public static void SetSkin(Figure figure, string key, Define.skinType type)
    {
        bool isCostume = key != "" && Static_Item.GetItemIdWithRes(key) != "" && Sprite.Exists(key);
        if (type == Define.skinType.Armor)
            figure.Model = FigureModel.Find(isCostume ? key : DefaultBody);
        else
            figure.Swap(
                WeaponPart,
                Sprite.Find(isCostume ? key : DefaultWeapon),
                EditorValue.GetValue(EditorValue.WeaponScale)
            );
    }
}
