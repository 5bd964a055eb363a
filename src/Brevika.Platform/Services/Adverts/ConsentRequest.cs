namespace Brevika.Platform.Services;

/// <summary>Who is being asked for consent.</summary>
/// <param name="DebugRegion">The region that the test devices are treated as being in.</param>
public sealed record ConsentRequest(string DebugRegion, IReadOnlyList<string> TestDevices, bool IsUnderAge = false);
