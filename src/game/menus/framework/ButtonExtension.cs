namespace Parapet.Screens;

/// <summary>Gives the button beside it a lock overlay and a cover that swallows its touches.</summary>
public sealed class ButtonExtension : Behaviour
{
    internal SceneObject? raycastBlockButton;
    internal SceneObject? interactableOverlay;

    public Button button => Get<Button>();

    public void SetInteractable(bool value)
    {
        button.Interactable = value;
        interactableOverlay?.SetActive(!value);
    }

    public void SetActiveButtonClick(bool value) => raycastBlockButton?.SetActive(value);

    protected override void Wake()
    {
        raycastBlockButton?.SetActive(false);

        // The button may have been locked before its menu was first active.
        interactableOverlay?.SetActive(!button.Interactable);
    }
}
