using System.Globalization;

namespace SmarterKiln;

public static class TimeExtension
{
    public static HMS_Time SecondToHMS(this float seconds)
    {
        var whole = (int)MathF.Floor(seconds);
        return new HMS_Time(whole / 3600, whole / 60 % 60, whole % 60 + (seconds - whole));
    }

    public static float HMSToSecond(this HMS_Time hms) => (hms.h * 60 + hms.m) * 60 + hms.s;

    /// <summary>The seconds as a time of day, in a date and time pattern.</summary>
    public static string ToDateString(int seconds, string format) => AsTimeOfDay(seconds, format);

    private static string AsTimeOfDay(double seconds, string format) =>
        DateTime.MinValue.AddSeconds(Math.Max(seconds, 0)).ToString(format, CultureInfo.InvariantCulture);

    /// <summary>Hours, minutes, and seconds with their fraction.</summary>
    public readonly record struct HMS_Time(int h, int m, float s)
    {
        /// <summary>
        /// Like "01 : 02 : 05". Leading parts that are zero are left out unless asked for; the last flag rounds the
        /// seconds to two digits.
        /// </summary>
        public string ToCustomString(bool displayHoursZeroes, bool displayMinuteZeroes, bool displaySecondZeroes)
        {
            // The whole time is rounded, so that 59.6 seconds carry into the minutes.
            var time = displaySecondZeroes
                ? SecondToHMS(HMSToSecond(this with { s = MathF.Round(s, MidpointRounding.AwayFromZero) }))
                : this;
            var seconds = time.s.ToString(displaySecondZeroes ? "00" : null, CultureInfo.InvariantCulture);
            if (time.h != 0 || displayHoursZeroes)
                return $"{time.h:00} : {time.m:00} : {seconds}";
            return time.m != 0 || displayMinuteZeroes ? $"{time.m:00} : {seconds}" : seconds;
        }

        /// <summary>Like "01:02:05".</summary>
        public string ToCustomStringWithoutSpaces(
            bool displayHoursZeroes, bool displayMinuteZeroes, bool displaySecondZeroes) =>
            ToCustomString(displayHoursZeroes, displayMinuteZeroes, displaySecondZeroes).Replace(" ", "");

        /// <summary>As a time of day, in a date and time pattern.</summary>
        public string ToCustomString(string format) => AsTimeOfDay(HMSToSecond(this), format);
    }
}
