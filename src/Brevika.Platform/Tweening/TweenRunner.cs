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
            if (ReferenceEquals(tweens[i].Target, target) && !tweens[i].IsDone && (kind is null || tweens[i].Kind == kind))
            {
                yield return tweens[i];
            }
        }
    }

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

    public void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Advance();
            }
            catch (Exception error)
            {
                tweens[i].Stop();
                Log.Fault(error);
            }
        }

        tweens.RemoveAll(static tween => tween.IsDone);
    }
}
