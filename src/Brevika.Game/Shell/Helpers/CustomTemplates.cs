namespace Brevika.Game.Shell;

/// <summary>Routines for arrays of any type.</summary>
public static class CustomTemplates
{
    public static T[] ReverseArray<T>(T[] customArray) => [.. Enumerable.Reverse(customArray)];
}
