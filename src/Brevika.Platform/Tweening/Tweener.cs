/*
 * Builds the tween that suits the job: PoseTween for position, scale and rotation, WobbleTween for
 * punches and shakes, and ShareTween for paths, tints, volume and plain numbers. Making a tween
 * also lists it with the engine's runner, so there is no separate start call, and the options
 * chained on the result apply before it first advances. Current values are read when a tween
 * begins, after its delay, but the From methods write their start value during the call. A tween
 * that begins stops the running one of its kind on the same object, values excepted.
 */
using static Brevika.Platform.Tweening.Tween;

namespace Brevika.Platform.Tweening;

/// <summary>Starts and stops tweens. "To" goes to a value, "From" jumps to one and comes back, "By" adds to the current one.</summary>
public static class Tweener
{
    /// <summary>
    /// Axes without a goal are read and written back unchanged each frame, so other code can go on
    /// moving them.
    /// </summary>
    public static Tween MoveTo(this SceneObject target, Axes world, float seconds = DefaultSeconds, Ease ease = DefaultEase) =>
        new PoseTween(target, PosePart.Position, world, seconds, ease);

    /// <summary>
    /// The jump happens in this call, so with After the object waits at the start value and not at
    /// home.
    /// </summary>
    public static Tween MoveFrom(this SceneObject target, Axes world, float seconds = DefaultSeconds, Ease ease = DefaultEase) =>
        PoseTween.From(target, PosePart.Position, world, seconds, ease);

    /// <summary>
    /// The goal is fixed when the tween begins: if a second MoveBy of 10 replaces the first when x
    /// has gone from 0 to 5, x ends at 15, not 20.
    /// </summary>
    public static Tween MoveBy(this SceneObject target, Axes world, float seconds = DefaultSeconds, Ease ease = DefaultEase) =>
        new PoseTween(target, PosePart.Position, world, seconds, ease, relative: true);

    /// <summary>
    /// Shares its kind with MoveTo, so the later of the two to begin wins.
    /// </summary>
    public static Tween MoveLocalTo(this SceneObject target, Axes local, float seconds = DefaultSeconds, Ease ease = DefaultEase) =>
        new PoseTween(target, PosePart.LocalPosition, local, seconds, ease);

    public static Tween MoveLocalFrom(this SceneObject target, Axes local, float seconds = DefaultSeconds, Ease ease = DefaultEase) =>
        PoseTween.From(target, PosePart.LocalPosition, local, seconds, ease);

    public static Tween MoveLocalBy(this SceneObject target, Axes local, float seconds = DefaultSeconds, Ease ease = DefaultEase) =>
        new PoseTween(target, PosePart.LocalPosition, local, seconds, ease, relative: true);

    /// <summary>Goes from where it stands through the points along a smooth curve.</summary>
    public static Tween MoveAlong(
        this SceneObject target, IReadOnlyList<Vector3> points, float seconds = DefaultSeconds, Ease ease = DefaultEase, bool local = false)
    {
        var part = local ? PosePart.LocalPosition : PosePart.Position;
        // This lambda runs when the tween begins, so the path starts where the object is after a
        // delay. The points must not be empty.
        return new ShareTween(target, TweenKind.Move, seconds, ease, () =>
        {
            var start = part.Read(target);
            // Neighbouring points get equal time, so a start that repeats the first point would
            // hold the object still for a whole stretch. With the start added, three points make
            // three stretches of a third each.
            var path = Vector3.Distance(start, points[0]) < 1e-3f ? points : [start, .. points];
            return share => part.Write(target, SmoothPath.At(path, share));
        });
    }

    /// <summary>
    /// A single number converts to x and y only, so z keeps its scale.
    /// </summary>
    public static Tween ScaleTo(this SceneObject target, Axes scale, float seconds = DefaultSeconds, Ease ease = DefaultEase) =>
        new PoseTween(target, PosePart.Scale, scale, seconds, ease);

    /// <summary>
    /// Calling it again before the return has ended keeps the first home: from scale 1, a second
    /// call made when the scale is back at 0.4 still returns to 1.
    /// </summary>
    public static Tween ScaleFrom(this SceneObject target, Axes scale, float seconds = DefaultSeconds, Ease ease = DefaultEase) =>
        PoseTween.From(target, PosePart.Scale, scale, seconds, ease);

    /// <summary>Adds to the scale.</summary>
    public static Tween ScaleBy(this SceneObject target, Axes amount, float seconds = DefaultSeconds, Ease ease = DefaultEase) =>
        new PoseTween(target, PosePart.Scale, amount, seconds, ease, relative: true);

    /// <summary>Turns the shorter way to a local rotation in degrees.</summary>
    public static Tween RotateTo(this SceneObject target, Axes degrees, float seconds = DefaultSeconds, Ease ease = DefaultEase) =>
        new PoseTween(target, PosePart.Rotation, degrees, seconds, ease);

    /// <summary>
    /// Comes back the shorter way: from 350 to a home of 0, the start is shifted by a whole turn to
    /// -10, so it turns 10 degrees.
    /// </summary>
    public static Tween RotateFrom(this SceneObject target, Axes degrees, float seconds = DefaultSeconds, Ease ease = DefaultEase) =>
        PoseTween.From(target, PosePart.Rotation, degrees, seconds, ease);

    /// <summary>
    /// Relative turns skip the search for the shorter way, so 720 makes two full turns.
    /// </summary>
    public static Tween RotateBy(this SceneObject target, Axes degrees, float seconds = DefaultSeconds, Ease ease = DefaultEase) =>
        new PoseTween(target, PosePart.Rotation, degrees, seconds, ease, relative: true);

    /// <summary>A single number turns about z.</summary>
    public static Tween RotateTo(this SceneObject target, float degrees, float seconds = DefaultSeconds, Ease ease = DefaultEase) =>
        target.RotateTo(Axes.Z(degrees), seconds, ease);

    /// <summary>
    /// Without this overload a plain number would convert to Axes and turn about x and y.
    /// </summary>
    public static Tween RotateFrom(this SceneObject target, float degrees, float seconds = DefaultSeconds, Ease ease = DefaultEase) =>
        target.RotateFrom(Axes.Z(degrees), seconds, ease);

    public static Tween RotateBy(this SceneObject target, float degrees, float seconds = DefaultSeconds, Ease ease = DefaultEase) =>
        target.RotateBy(Axes.Z(degrees), seconds, ease);

    /// <summary>
    /// Has a kind of its own, so it can run on top of a move, whose writes it takes as the new
    /// rest. A second punch stops the first, which puts its rest value back before the new one
    /// reads it.
    /// </summary>
    public static Tween PunchPosition(this SceneObject target, Axes amount, float seconds = DefaultSeconds) =>
        new WobbleTween(target, TweenKind.PunchPosition, PosePart.LocalPosition, seconds, Punch(amount));

    /// <summary>
    /// The amount is added to the scale, not multiplied: 0.2 on a scale of 1 gives about 1.12 at
    /// share 0.075.
    /// </summary>
    public static Tween PunchScale(this SceneObject target, Axes amount, float seconds = DefaultSeconds) =>
        new WobbleTween(target, TweenKind.PunchScale, PosePart.Scale, seconds, Punch(amount));

    public static Tween PunchRotation(this SceneObject target, float degrees, float seconds = DefaultSeconds) =>
        new WobbleTween(target, TweenKind.PunchRotation, PosePart.Rotation, seconds, Punch(Axes.Z(degrees)));

    /// <summary>
    /// Uses the kind of the punch, so a shake and a punch of the position replace each other.
    /// </summary>
    public static Tween ShakePosition(this SceneObject target, Axes amount, float seconds = DefaultSeconds) =>
        new WobbleTween(target, TweenKind.PunchPosition, PosePart.LocalPosition, seconds, Shake(amount));

    public static Tween ShakeScale(this SceneObject target, Axes amount, float seconds = DefaultSeconds) =>
        new WobbleTween(target, TweenKind.PunchScale, PosePart.Scale, seconds, Shake(amount));

    public static Tween ShakeRotation(this SceneObject target, float degrees, float seconds = DefaultSeconds) =>
        new WobbleTween(target, TweenKind.PunchRotation, PosePart.Rotation, seconds, Shake(Axes.Z(degrees)));

    /// <summary>Takes the alpha of every graphic on and under the object to a value.</summary>
    public static Tween FadeTo(this SceneObject target, float alpha, float seconds = DefaultSeconds, Ease ease = DefaultEase) =>
        Recolour(target, (_, tint) => tint.WithAlpha(alpha), seconds, ease);

    public static Tween FadeFrom(this SceneObject target, float alpha, float seconds = DefaultSeconds, Ease ease = DefaultEase)
    {
        // The tints are saved before the alpha is overwritten, since the return may begin much
        // later.
        var home = target.AllBelow<Graphic>().ToDictionary(graphic => graphic, graphic => graphic.Tint);
        foreach (var graphic in home.Keys)
        {
            graphic.Alpha = alpha;
        }

        // Graphics added between the call and the beginning are not in the dictionary, and keep
        // the tint they have.
        return Recolour(target, (graphic, tint) => home.GetValueOrDefault(graphic, tint), seconds, ease);
    }

    /// <summary>Takes the tint of every graphic on and under the object to a colour.</summary>
    public static Tween ColourTo(this SceneObject target, Colour colour, float seconds = DefaultSeconds, Ease ease = DefaultEase) =>
        Recolour(target, (_, _) => colour, seconds, ease);

    /// <summary>
    /// Belongs to the source's owner, so StopTweens on that object ends it, as does a newer volume
    /// tween there.
    /// </summary>
    public static Tween VolumeTo(this SoundSource source, float volume, float seconds = DefaultSeconds, Ease ease = Ease.Linear) =>
        new ShareTween(source.Owner, TweenKind.Volume, seconds, ease, () =>
        {
            float from = source.Volume;
            return share => source.Volume = float.Lerp(from, volume, share);
        });

    /// <summary>Hands a changing number to <paramref name="update"/> every frame, for as long as the object exists.</summary>
    public static Tween TweenValue(
        this SceneObject target, float from, float to, Action<float> update, float seconds = DefaultSeconds, Ease ease = DefaultEase) =>
        new ShareTween(target, TweenKind.Value, seconds, ease, () => share => update(float.Lerp(from, to, share)));

    /// <summary>Stops the object's own tweens, or those of one kind, without their completions.</summary>
    public static void StopTweens(this SceneObject target, TweenKind? kind = null) => Engine.Current.Tweens.Stop(target, kind);

    /// <summary>
    /// Marks only the unfinished tweens listed now; one started later runs. Time does not add up
    /// during the pause, so they resume where they were.
    /// </summary>
    public static void PauseTweens(this SceneObject target) => Engine.Current.Tweens.SetPaused(target, true);

    public static void ResumeTweens(this SceneObject target) => Engine.Current.Tweens.SetPaused(target, false);

    /// <summary>
    /// Tweens that are paused or still waiting out a delay count too.
    /// </summary>
    public static bool HasTweens(this SceneObject target, TweenKind? kind = null) => Engine.Current.Tweens.Has(target, kind);

    /// <summary>
    /// Swings once per 0.3 of the time and halves in strength with each 0.1. What is left at the
    /// end does not matter, because WobbleTween writes the bare rest value there.
    /// </summary>
    static Func<float, Vector3> Punch(Axes amount) => t => amount.Over(Vector3.Zero) * float.Exp2(-10 * t) * float.SinPi(t / 0.15f);

    /// <summary>
    /// The sines run at three different rates, so the axes do not move in step. They depend on the
    /// frame number alone, which makes a shake repeatable, and the strength falls evenly to half at
    /// half time.
    /// </summary>
    static Func<float, Vector3> Shake(Axes amount) => t =>
        amount.Over(Vector3.Zero) * (1 - t) * new Vector3(MathF.Sin(Clock.Frame * 2.1f), MathF.Sin(Clock.Frame * 1.3f), MathF.Sin(Clock.Frame));

    static ShareTween Recolour(SceneObject target, Func<Graphic, Colour, Colour> goal, float seconds, Ease ease) =>
        new(target, TweenKind.Colour, seconds, ease, () =>
        {
            // Graphics and tints are gathered once, at the beginning, so graphics added later are
            // left out. A fade that replaces a running colour change starts from the tint reached
            // so far and changes only its alpha.
            var changes = target.AllBelow<Graphic>().ConvertAll(graphic => (graphic, from: graphic.Tint, to: goal(graphic, graphic.Tint)));
            return share =>
            {
                foreach (var (graphic, from, to) in changes)
                {
                    graphic.Tint = Colour.Lerp(from, to, share);
                }
            };
        });
}
