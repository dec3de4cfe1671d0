namespace Parapet.Content;

/// <summary>The screens on which the player grows stronger between battles.</summary>
internal static class MetaScreens
{
    public static IEnumerable<Menu> All() =>
        [BonusChoiceScreen.Build(), BossRewardScreen.Build(), ArsenalScreen.Build(), LoadoutScreen.Build()];

    /// <summary>No menu, but a root of the menus' scene with a camera of its own.</summary>
    public static SceneObject Chestroom() => ChestroomScreen.Build();
}
