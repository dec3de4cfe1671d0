using VantorTools.Menus.Transitions;
using static VantorTools.Core.DesignPatterns.SingletonAttribute;

namespace VantorTools.Menus;

/// <summary>
/// Owns the menus and the blocker that swallows touches while one of them moves. Its own lists hold only the menus that
/// stood below it when it woke; those made from templates are kept by <see cref="MenuList"/>.
/// </summary>
[Singleton(DontDestroyOnLoadMode.Enable, MultipleInstanceMode.Ignore, AutoCreateMode.Disable, DestroyMode.SceneObject)]
public sealed class MenuManager : Singleton<MenuManager>
{
    private const int BlockerSortOrder = 999999;
    private const int BlockerLayer = 17;

    internal Transition? transitionIn;
    internal Transition? transitionOut;
    internal MenuList menuList = new();

    private readonly Dictionary<string, Menu> menusInDictionnary = [];
    private readonly List<Menu> menusInList = [];
    private SceneObject? blocker;
    private int block;

    public IReadOnlyDictionary<string, Menu> Menus => menusInDictionnary;

    public Transition? TransitionIn => transitionIn;

    public Transition? TransitionOut => transitionOut;

    public MenuList MenuList => menuList;

    public bool IsBlocked => block > 0;

    public bool isBlocked => IsBlocked;

    /// <summary>A second menu of the same name is reported and left out.</summary>
    public void AddMenu(Menu menu)
    {
        if (!menusInDictionnary.TryAdd(menu.ID, menu))
        {
            Log.Error($"Two menus are named \"{menu.ID}\"");
            return;
        }

        menusInList.Add(menu);
        menu.Get<UiRect>().AnchoredPosition = Vector2.Zero;
        menu.Initialize();
    }

    public void RemoveMenu(Menu menu)
    {
        menusInDictionnary.Remove(menu.ID);
        menusInList.Remove(menu);
    }

    /// <exception cref="KeyNotFoundException">No registered menu has that name.</exception>
    public Menu GetMenu(string name) => menusInDictionnary[name];

    public List<Menu> DisplayedMenus() => menusInList.FindAll(menu => menu.IsDisplayed);

    public List<Menu> ShownOrAlmostMenus() => menusInList.FindAll(menu => menu.IsShownOrAlmost);

    public List<Menu> HiddenOrAlmostMenus() => menusInList.FindAll(menu => menu.IsHiddenOrAlmost);

    /// <summary>Calls back once, when the last of them has gone, or at once when none is shown.</summary>
    public void HideAllMenus(Action? callback = null)
    {
        var shown = ShownOrAlmostMenus();
        var pending = shown.Count + 1;
        foreach (var menu in shown)
            menu.Hide(CountOne);
        CountOne();

        void CountOne()
        {
            if (--pending == 0)
                callback?.Invoke();
        }
    }

    public void HideAllMenusImmediately() => ShownOrAlmostMenus().ForEach(menu => menu.HideImmediately());

    public void Block()
    {
        block++;
        blocker?.SetActive(true);
    }

    /// <param name="force">Clears every pending block, not just one.</param>
    public void Unblock(bool force = false)
    {
        block = force ? 0 : Math.Max(block - 1, 0);
        blocker?.SetActive(IsBlocked);
    }

    protected override void Wake()
    {
        base.Wake();
        if (!IsInstance)
            return;
        SceneObject.FindAllInChildren<Menu>(includeInactive: true).ForEach(AddMenu);
        blocker = BuildBlocker();
        SceneObject.Holding(blocker);
        menuList.BuildDictionnary();
    }

    private static SceneObject BuildBlocker() => new SceneObject(
            "Blocker",
            new UiRect(),
            new Canvas { Mode = CanvasMode.Overlay, SortOrder = BlockerSortOrder },
            new Image { Colour = Colour.Clear, TakesTouches = true })
        .OnLayer(BlockerLayer)
        .Inactive();
}
