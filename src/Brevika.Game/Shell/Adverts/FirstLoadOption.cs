namespace Brevika.Game.Shell;

/// <summary>Which question is asked first at start-up.</summary>
public enum FirstLoadOption
{
    /// <summary>Consent under the data-protection rules.</summary>
    GDPR,

    /// <summary>Permission to track, which this platform never asks for.</summary>
    ATT,
}
