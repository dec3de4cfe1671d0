namespace Parapet.Flow;

/// <summary>The flow's way to the screens, every one of which it counts on being there.</summary>
internal static class FlowMenus
{
    public static UnMaskTransition Mask => UnMaskTransition.Instance!;

    public static T Get<T>() where T : Menu =>
        MenuList.GetMenu<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    public static T Show<T>() where T : Menu
    {
        var menu = Get<T>();
        menu.Show();
        return menu;
    }

    /// <summary>Clears the screen for a result, down to the wall's health and the money.</summary>
    public static void ShowOnlyHealthAndMoney()
    {
        MenuList.HideAllMenus();
        Get<HealthBarMenu>().ShowImmediately();
        Get<CurrencyMenu>().ShowImmediately();
    }
}
