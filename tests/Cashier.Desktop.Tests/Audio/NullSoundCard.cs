using System.Runtime.InteropServices;

namespace Cashier.Desktop.Tests.Audio;

/// <summary>Points OpenAL Soft at its silent "null" driver, so the real device runs on machines without a sound card.
/// OpenAL reads the variable with getenv, which does not see Environment.SetEnvironmentVariable on Linux.</summary>
static class NullSoundCard
{
    const string Variable = "ALSOFT_DRIVERS";

    public static void Use()
    {
        if (Environment.GetEnvironmentVariable(Variable) is not null) return;
        Environment.SetEnvironmentVariable(Variable, "null");
        if (!OperatingSystem.IsWindows()) _ = SetEnv(Variable, "null", 1);
    }

    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetEnv(string name, string value, int overwrite);
}
