namespace Bathhouse.Content;

/// <summary>The icons that fly to a counter when a reward is paid, and the amount that comes with them.</summary>
static class RewardFlights
{
    public static void Register()
    {
        Icon(Eff_GetFlyItem.strFlyItem_Gold, "icon_money");
        Icon(Eff_GetFlyItem.strFlyItem_Diamond, "icon_Diamond");
        Icon(Eff_GetFlyItem.strFlyItem_Star, "icon_star");
        Icon(Eff_GetFlyItem.strFlyItem_Exp, "icon_exp");
        Icon(Eff_GetFlyItem.strFlyItem_Bulb, "icon_reward_bulb");
        Icon(Eff_GetFlyItem.strFlyItem_Frozen, "icon_reward_frozen");
    }

    /// <summary>Adds the effect to a screen, in front of every dialog. The caller links its targets.</summary>
    public static Eff_GetFlyItem RewardEffect(this UiRect screen)
    {
        var root = screen.Group("Rewards");
        root.Add(new Canvas { SortOrder = 1 });
        return root.Add(
            new Eff_GetFlyItem
            {
                transItemRoot = root.Group("Icons"),
                txtCountPrefab = Template.Ui("Amount", Amount).Create(root),
            }
        );
    }

    static void Icon(string template, string icon) =>
        Assets.RegisterUiTemplate($"Prefab/PrefabItem/{template}", root => root.Icon(icon).InMiddle(76, 76));

    static void Amount(UiRect root)
    {
        var label = root.InMiddle(800, 140, y: 120).Caption(size: 100);
        label.Color = Color.Hex(0xFFE868);
        label.Object.Add(new ClipPlayer(label.Box.RiseAndFade(1.3f, height: 160)));
    }
}
