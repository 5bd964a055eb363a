namespace Brevika.Platform.Animation;

/// <summary>
/// Plays one clip at a time, chosen by rules on its parameters. It begins with the first clip, and returns to it with all
/// parameters cleared when it is deactivated. A clip that has ended holds its last pose until a rule moves on.
/// </summary>
public sealed class Animator(params Clip[] clips) : Component
{
    readonly Dictionary<string, int> parameters = [];
    readonly List<Rule> rules = [];
    (Bone Bone, (float, Vector2)[]? Keys)[] tracks = [];
    Dictionary<Sprite, Picture?> restPictures = [];
    Clip current = clips[0];
    float time;
    float sinceChange;
    int changes;

    public IReadOnlyList<Clip> Clips => clips;

    /// <summary>The name of the clip that is playing.</summary>
    public string State => current.Name;

    public float Speed { get; set; } = 1;

    /// <summary>How long one clip takes to melt into the next.</summary>
    public float BlendSeconds { get; init; } = 0.12f;

    bool HasEnded => time >= current.Seconds;

    /// <summary>Plays a clip while an integer has a value; from any other clip, or only from the one named.</summary>
    public Animator When(string parameter, int value, string play, string? from = null) => Add(new(from, Named(play), parameter, value));

    public Animator When(string parameter, bool value, string play, string? from = null) => When(parameter, value ? 1 : 0, play, from);

    /// <summary>Plays a clip from its start when the trigger is fired.</summary>
    public Animator OnTrigger(string trigger, string play, string? from = null) => Add(new(from, Named(play), trigger, 1, IsTrigger: true));

    /// <summary>Goes on to another clip when one ends.</summary>
    public Animator After(string clip, string play) => Add(new(clip, Named(play), null, 0));

    public void Set(string parameter, int value) => parameters[parameter] = value;

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    public void Fire(string trigger) => Set(trigger, 1);

    public int GetInt(string parameter) => parameters.GetValueOrDefault(parameter);

    public bool GetBool(string parameter) => GetInt(parameter) != 0;

    /// <summary>Starts a clip now, whatever the rules say.</summary>
    public void Play(string clip) => Enter(Named(clip));

    protected override void OnWake()
    {
        tracks = [.. clips.SelectMany(clip => clip.Curves.Keys).Distinct()
            .Select(key => (new Bone(key.Part, key.Channel), current.Curves.GetValueOrDefault(key)))];
        restPictures = clips.SelectMany(clip => clip.Pictures.Keys).Distinct().ToDictionary(sprite => sprite, sprite => sprite.Picture);
    }

    protected override void OnEnabled()
    {
        sinceChange = BlendSeconds;
        Pose();
    }

    protected override void OnDisabled()
    {
        if (!Owner.IsActiveInScene)
        {
            parameters.Clear();
            Enter(clips[0]);
        }
    }

    protected internal override void OnFrame()
    {
        FollowRules();
        if (HasEnded && current.Loops)
        {
            time = 0;
        }

        float before = time;
        time = MathF.Min(current.Seconds, time + Clock.Delta * Speed);
        sinceChange += Clock.Delta;
        Pose();
        int playing = changes;
        foreach (var (at, call) in current.Events)
        {
            if (changes == playing && time > before && (at > before || before == 0) && at <= time)
            {
                call();
            }
        }
    }

    Clip Named(string name) => Array.Find(clips, clip => clip.Name == name) ?? throw new ArgumentException($"No clip is named \"{name}\".");

    Animator Add(Rule rule)
    {
        rules.Add(rule);
        return this;
    }

    void FollowRules()
    {
        foreach (var rule in rules)
        {
            bool holds = rule.Parameter is null ? HasEnded : GetInt(rule.Parameter) == rule.Value && (rule.IsTrigger || rule.To != current);
            if (holds && (rule.From is null || rule.From == current.Name))
            {
                if (rule.IsTrigger)
                {
                    parameters.Remove(rule.Parameter!);
                }

                Enter(rule.To);
                return;
            }
        }
    }

    void Enter(Clip clip)
    {
        (current, time, sinceChange) = (clip, 0, 0);
        changes++;
        foreach (ref var track in tracks.AsSpan())
        {
            track.Bone.BeginBlend();
            track.Keys = clip.Curves.GetValueOrDefault(track.Bone.Key);
        }
    }

    void Pose()
    {
        float blend = BlendSeconds > 0 ? sinceChange / BlendSeconds : 1;
        foreach (var (bone, keys) in tracks)
        {
            bone.Apply(keys is null ? bone.Neutral : current.Sample(keys, time), blend);
        }

        foreach (var (sprite, rest) in restPictures)
        {
            sprite.Picture = rest;
            foreach (var key in current.Pictures.GetValueOrDefault(sprite) ?? [])
            {
                sprite.Picture = key.Time <= time ? key.Picture : sprite.Picture;
            }
        }
    }

    sealed record Rule(string? From, Clip To, string? Parameter, int Value, bool IsTrigger = false);
}
