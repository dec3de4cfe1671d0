namespace Parapet.Desktop.Tests;

public sealed class SupersamplingGovernorTests
{
    /// <summary>
    /// After a slow stretch turns twice the size off, quick frames turn it on again once it has waited; quick frames
    /// that helpers drew part of never do, and one of them in the wait starts the wait again.
    /// </summary>
    [Theory]
    [InlineData("quick alone", 200, 0, 10, true)]
    [InlineData("quick with helpers", 0, 300, 100, false)]
    [InlineData("helped once in the wait", 80, 1, 50, false)]
    [InlineData("the wait begun again, and waited", 80, 1, 130, true)]
    public void Tries_twice_the_size_again_only_from_frames_drawn_alone(
        string _, int aloneBefore, int helped, int aloneAfter, bool isOnAtEnd)
    {
        var governor = new SupersamplingGovernor();
        Frames(governor, 40, 30, false);
        Assert.False(governor.IsOn);

        Frames(governor, aloneBefore, 5, false);
        Frames(governor, helped, 5, true);
        Assert.Equal(helped == 0, governor.IsRoomy);
        Frames(governor, aloneAfter, 5, false);

        Assert.Equal(isOnAtEnd, governor.IsOn);
    }

    private static void Frames(SupersamplingGovernor governor, int count, double milliseconds, bool helped)
    {
        for (var i = 0; i < count; i++)
            governor.Record(TimeSpan.FromMilliseconds(milliseconds), helped);
    }
}
