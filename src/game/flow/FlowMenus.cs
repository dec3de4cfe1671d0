namespace Parapet.Flow;

/// <summary>What the flow does with screens in more than one of its steps.</summary>
internal static class FlowMenus
{
    public static UnMaskTransition Mask => UnMaskTransition.Instance;

    public static T Show<T>() where T : Menu
    {
        var menu = MenuList.GetMenu<T>();
        menu.Show();
        return menu;
    }

    /// <summary>Clears the screen for a result, down to the wall's health and the money.</summary>
    public static void ShowOnlyHealthAndMoney()
    {
        MenuList.HideAllMenus();
        MenuList.GetMenu<HealthBarMenu>().ShowImmediately();
        MenuList.GetMenu<CurrencyMenu>().ShowImmediately();
    }
}
