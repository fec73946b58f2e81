/*
 * Packs the switches and an ad frequency into one integer, held in the profile's state and in the
 * preferences. The state's set-up passes the saved value, or the default, through SetUserLv; the
 * switch properties then test single bits of the result, while AdFrequency reads a field of four.
 */
using System.Globalization;
using MahjongCore.Diagnostics;

// The user level is a set of developer switches. Nothing in the game sets them: they are edited into the save.
public static partial class Profile
{
    public const int SUPERUSER = 0x40000000;
    public const int LOG_LOCAL = 0x20000000;
    public const int LOG_REMOTE = 0x10000000;
    public const int ENABLE_CHEAT = 0x08000000;
    public const int AD_TEST = 0x04000000;
    public const int DUMMY_IAP = 0x02000000;
    public const int DUMMY_AD = 0x01000000;
    public const int ECHO_INPUT = 0x00800000;
    public const int BIG_MOUTH = 0x00400000;
    public const int IAP_WHALE = 0x00004000;

    /// <summary>Four bits that hold the frequency of ads in quarters.</summary>
    public const int AD_FREQ = 0x00000F00;

    /// <summary>
    /// Counts of quarters, moved into AD_FREQ by the shift: F_ONE becomes 4 &lt;&lt; 8 = 0x400, and
    /// reads back as 4 / 4 = 1. Four bits hold at most 15, a frequency of 3.75.
    /// </summary>
    public const int F_QUARTER = 1, F_HALF = 2, F_ONE = 4, F_TWO = 8, F_THREE = 12;
    public const int DEFAULT_USER_LV = F_ONE << AdFrequencyShift;

    const int AdFrequencyShift = 8;

    public static int UserLv => Own.UserLv;

    public static bool IsSuperUser => Has(SUPERUSER);

    public static bool IsLogLocal => Has(LOG_LOCAL);

    public static bool IsLogRemote => Has(LOG_REMOTE);

    public static bool IsEnableCheat => Has(ENABLE_CHEAT);

    public static bool IsAdTest => Has(AD_TEST);

    public static bool IsDummyIAP => Has(DUMMY_IAP);

    public static bool IsDummyAD => Has(DUMMY_AD);

    public static bool IsEchoInput => Has(ECHO_INPUT);

    public static bool IsBigMouth => Has(BIG_MOUTH);

    public static bool IsIapWhale => Has(IAP_WHALE);

    public static float AdFrequency => GetFloat4Bit((UserLv & AD_FREQ) >> AdFrequencyShift);

    public static float GetFloat4Bit(int iv) => (float)iv / F_ONE;

    public static void SetUserLv(int lv)
    {
        // A level is above 0, so the sign bit is never a switch. As the saved value also comes
        // through here, one of 0 or less is overwritten with the default.
        if (lv <= 0)
        {
            Debugger.LogError($"Profile.SetUserLv out of range set to default : {lv}");
            lv = DEFAULT_USER_LV;
        }

        // Comes first, since IsLogLocal and ToString below read the level from the state.
        Own.UserLv = lv;
        Prefs.SetInt(ProfilePrefs.UserLv, lv);
        Debugger.EnableLocalLog = IsLogLocal;
        Debugger.Log($"Profile.SetUserLv: {lv}  {ToString()}");
    }

    public static new string ToString() =>
        $"SU({IsSuperUser}) LL({IsLogLocal}) LR({IsLogRemote}) EC({IsEnableCheat}) AT({IsAdTest}) DI({IsDummyIAP}) "
        + $"DA({IsDummyAD}) EI({IsEchoInput}) IW({IsIapWhale}) "
        + $"FQ({AdFrequency.ToString(CultureInfo.InvariantCulture)})";

    static bool Has(int bit) => (UserLv & bit) != 0;
}
