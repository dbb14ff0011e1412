namespace Tidekeep.Engine;

/// <param name="IsDebugBuild">Compiled without optimisation.</param>
/// <param name="IsDeveloperInstall">Run from a developer's tools instead of being installed.</param>
public sealed record AppInfo(string Identifier, string Version, string Installer, bool IsDebugBuild, bool IsDeveloperInstall);
