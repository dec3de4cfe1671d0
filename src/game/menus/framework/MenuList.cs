namespace VantorTools.Menus;

/// <summary>
/// Hands out the one live copy of each class of menu. Fetch a menu at every use: one in template mode does not outlive
/// its hiding.
/// </summary>
public sealed class MenuList
{
    private static Dictionary<string, Menu> templateMenusDictionnary = [];
    private static Dictionary<string, Menu> instancedMenusDictionnary = [];

    internal List<Menu> menuList = [];

    /// <summary>
    /// The live copy, made if need be. A class without a template is a setup error: logged, and null.
    /// </summary>
    public static T GetMenu<T>() where T : Menu =>
        ((Live(typeof(T).Name) ?? CreateMenu(GetMenuTemplate<T>())) as T)!;

    public static Menu? GetMenu(string menuType) =>
        Live(menuType) ?? CreateMenu(templateMenusDictionnary.GetValueOrDefault(menuType));

    public static T? GetMenuInstance<T>() where T : Menu =>
        OrReport<T>(Live(typeof(T).Name), "cant get menu instance ");

    public static T? GetMenuTemplate<T>() where T : Menu =>
        OrReport<T>(templateMenusDictionnary.GetValueOrDefault(typeof(T).Name), "cant get menu template ");

    /// <summary>Whether a live copy exists, be it shown or hidden.</summary>
    public static bool IsActive<T>() where T : Menu => Live(typeof(T).Name) is not null;

    public static Menu? CreateMenu(Menu? template)
    {
        if (template is null)
            return null;
        var menu = template.Instantiate(MenuManager.instance?.Transform);
        instancedMenusDictionnary[KeyOf(menu)] = menu;
        menu.Initialize();
        return menu;
    }

    /// <summary>A copy that has already been replaced leaves its successor alone.</summary>
    public static void RemoveMenu(Menu menu)
    {
        if (Live(KeyOf(menu)) == menu)
            instancedMenusDictionnary.Remove(KeyOf(menu));
        else
            Log.Info($"Cant found {menu}");
    }

    /// <summary>Hides every shown menu at once, but for those of exactly these classes.</summary>
    public static void HideAllMenus(params IReadOnlyList<Type> exceptions)
    {
        foreach (var menu in MenuManager.instance?.SceneObject.FindAllInChildren<Menu>(includeInactive: true) ?? [])
        {
            if (menu.IsShownOrAlmost && !exceptions.Contains(menu.GetType()))
                menu.HideImmediately();
        }
    }

    /// <summary>A second template of the same class is reported and left out.</summary>
    public void BuildDictionnary()
    {
        (templateMenusDictionnary, instancedMenusDictionnary) = ([], []);
        foreach (var template in menuList)
        {
            if (!templateMenusDictionnary.TryAdd(KeyOf(template), template))
                Log.Error($"Two menu templates are of the class {KeyOf(template)}");
        }

        // A waking menu may fetch another, which must not then be made a second time.
        foreach (var (key, template) in templateMenusDictionnary)
        {
            if (!template.TemplateMode && Live(key) is null)
                CreateMenu(template);
        }
    }

    private static string KeyOf(Menu menu) => menu.GetType().Name;

    private static Menu? Live(string key) =>
        instancedMenusDictionnary.TryGetValue(key, out var menu) && menu.Exists() ? menu : null;

    private static T? OrReport<T>(Menu? menu, string complaint) where T : Menu
    {
        if (menu is null)
            Log.Error(complaint + typeof(T).Name);
        return menu as T;
    }
}
