namespace Parapet.Platform;

/// <summary>
/// A notification laid over the top of the game until it is pressed or its time is up. Its look is a template among the
/// resources, under the name of this class.
/// </summary>
public sealed class NotificationToast : Behaviour
{
    private const float ShownSeconds = 6;
    private const float SlideSeconds = 0.35f;

    /// <summary>Slides in from above the screen to where it was built.</summary>
    internal UiRect card = null!;

    internal Label title = null!;
    internal Label body = null!;

    public void Dismiss()
    {
        SceneObject.SetActive(false);
        SceneObject.Destroy();
    }

    internal static NotificationToast? Show(Notification notification)
    {
        if (Resources.Load<NotificationToast>(nameof(NotificationToast))?.Instantiate() is not { } toast)
            return null;

        toast.SceneObject.KeepAcrossScenes();
        toast.title.Text = RichText.Escape(notification.Title);
        toast.body.Text = RichText.Escape(notification.Text);
        toast.Run(toast.Visit());
        return toast;
    }

    private IEnumerator<Wait> Visit()
    {
        var away = card.AnchoredPosition + new Vector2(0, 2 * card.ExtraSize.Y);
        card.TweenAnchored(card.AnchoredPosition, SlideSeconds).From(away).Eased(Ease.OutBack).InRealTime();
        yield return Wait.RealSeconds(ShownSeconds);
        card.TweenAnchored(away, SlideSeconds).Eased(Ease.InQuad).InRealTime().OnComplete(Dismiss);
    }
}
