/*
 * Holds the tweens, which add themselves when they are made or restarted, and advances them in
 * that order. Stopping only marks a tween as done; the list shrinks only at the end of Advance, so
 * indexes stay valid while callbacks stop or start tweens.
 */
namespace Brevika.Platform.Tweening;

sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>The unfinished tweens of one object.</summary>
    public IEnumerable<Tween> On(SceneObject target, TweenKind? kind = null)
    {
        for (int i = 0; i < tweens.Count; i++)
        {
            if (IsOn(tweens[i], target, kind))
            {
                yield return tweens[i];
            }
        }
    }

    // Stopping, pausing and asking are done often, so they walk the list rather than make an enumerator.
    public void Stop(SceneObject target, TweenKind? kind)
    {
        for (int i = 0; i < tweens.Count; i++)
        {
            if (IsOn(tweens[i], target, kind))
            {
                tweens[i].Stop();
            }
        }
    }

    public void SetPaused(SceneObject target, bool paused)
    {
        for (int i = 0; i < tweens.Count; i++)
        {
            if (IsOn(tweens[i], target, null))
            {
                tweens[i].IsPaused = paused;
            }
        }
    }

    public bool Has(SceneObject target, TweenKind? kind)
    {
        for (int i = 0; i < tweens.Count; i++)
        {
            if (IsOn(tweens[i], target, kind))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Called before the newcomer's HasBegun is set, so it does not stop itself. Tweens still
    /// waiting out their delay are left alone.
    /// </summary>
    public void StopRivalsOf(Tween newcomer)
    {
        foreach (var rival in tweens)
        {
            if (ReferenceEquals(rival.Target, newcomer.Target) && rival.HasBegun && rival.Kind == newcomer.Kind && rival.Kind != TweenKind.Value)
            {
                rival.Stop();
            }
        }
    }

    static bool IsOn(Tween tween, SceneObject target, TweenKind? kind) =>
        ReferenceEquals(tween.Target, target) && !tween.IsDone && (kind is null || tween.Kind == kind);

    public void Advance()
    {
        // Tweens added by callbacks during the pass lie beyond the count and first advance in the
        // next one.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Advance();
            }
            catch (Exception error)
            {
                // A tween that throws is stopped, so that it does not throw again next frame, and
                // the others still advance.
                tweens[i].Stop();
                Log.Fault(error);
            }
        }

        foreach (var tween in tweens)
        {
            // A tween that its own callback restarted is no longer done here, so it keeps its
            // place and is not listed twice.
            tween.IsListed = !tween.IsDone;
        }

        tweens.RemoveAll(static tween => !tween.IsListed);
    }
}
