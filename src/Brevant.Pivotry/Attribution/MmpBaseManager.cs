/*
 * Gives MmpManager one set of calls for its partners; each does nothing unless overridden.
 */
namespace Brevant.Pivotry;

/// <summary>An attribution partner.</summary>
public abstract class MmpBaseManager : BaseManager
{
    public virtual void Init() { }

    public virtual void SendEvent(string eventName) { }

    public virtual void SetConsent(bool consent) { }
}
