namespace Parapet.Screens;

internal static class ResultExit
{
    /// <summary>Closes the mask and goes back to the campaign map.</summary>
    public static void ToMap() =>
        UnMaskTransition.Instance.In(new GameStartCommand(true, false).Execute, forceEvenDuringTransition: true);
}
