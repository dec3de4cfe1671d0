using System.CommandLine;

namespace Parapet.Playtest;

internal static class Program
{
    private static int Main(string[] args)
    {
        // Or the monkey would send real mail whenever it finds the debugger's button.
        Environment.SetEnvironmentVariable(MailSettings.HostVariable, null);
        return new RootCommand("Plays the real game by pointer.")
        {
            TourVerb.Create(), CampaignVerb.Create(), BalanceVerb.Create(),
            MonkeyVerb.Create(), KillVerb.Create(), BenchVerb.Create(), SoakVerb.Create(),
        }.Parse(args).Invoke();
    }
}
