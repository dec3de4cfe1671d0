/*
 * Shows one skin in one of three states: locked, owned, or owned and in use. Refresh derives the
 * state from the player save and keeps none of its own, so whatever changes the save must call
 * Refresh afterwards. OnClick does so for the whole list, and WorldSkinMenu does it at each show.
 */
namespace Parapet.Screens;

/// <summary>One world skin of the list. The next level is loaded with the scenery of the chosen one.</summary>
public sealed class WorldSkinButton : Behaviour
{
    internal WorldSkin worldSkin;
    internal string title = "";
    internal string desc = "";
    internal bool isVIP;
    internal Button button = null!;
    internal Button lockButton = null!;
    internal SceneObject availabilityOverlay = null!;
    internal Graphic outline = null!;
    internal Label titleText = null!;
    internal Label descText = null!;
    internal Image bottom = null!;
    internal Image vipBanner = null!;
    internal Colour disableBkgColor;
    internal Colour enableBkgColor;
    internal SceneObject selectedText = null!;
    internal SceneObject callToActionButton = null!;
    internal Image sticker = null!;

    public void Refresh()
    {
        SetAvailable(GameSave.PlayerSave.OwnWorldSkin(worldSkin));
        Select(GameSave.PlayerSave.CurrentWorldSkin == worldSkin);
        // Drops whatever handler was set before, so one meant for the lock button has to be
        // assigned after Refresh, and again after each later one.
        lockButton.OnClick = null;
        UpdateData();
    }

    public void UpdateData()
    {
        titleText.Text = title;
        descText.Text = desc;
        vipBanner.Enabled = isVIP;
    }

    /// <summary>
    /// Exactly one of the two buttons is enabled at a time: the normal one for an owned skin, the
    /// lock button otherwise.
    /// </summary>
    public void SetAvailable(bool value)
    {
        availabilityOverlay.SetActive(!value);
        button.Enabled = value;
        lockButton.Enabled = !value;
    }

    public void Select(bool value)
    {
        bottom.Colour = value ? enableBkgColor : disableBkgColor;
        outline.Enabled = value;
        selectedText.SetActive(value);
        callToActionButton.SetActive(!value);
        sticker.Enabled = value;
    }

    public void OnClick()
    {
        GameSave.PlayerSave.currentWorldSkin = worldSkin;
        GameSave.PlayerSave.Save();
        // The search starts at the parent, so it covers this button as well as its siblings: the
        // skin chosen before loses its marks in the same pass that gives them to the new one.
        // Without a parent it starts at this object.
        foreach (var sibling in (Transform.Parent ?? Transform).SceneObject.FindAllInChildren<WorldSkinButton>())
            sibling.Refresh();
    }
}
