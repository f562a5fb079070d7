namespace Tarnwick.Platform;

/// <summary>
/// Plays a controller's states on a rig. States, blend weights and events run every frame, seen or not; the joints
/// are worked out only when they are drawn or something hangs on one.
/// </summary>
public sealed partial class Animator : Component
{
    /// <summary>Slower than this, in metres a second, counts as standing.</summary>
    private const float TravelSpeed = 0.1f;

    /// <summary>Faster than this, the object was put somewhere rather than went there.</summary>
    private const float TeleportSpeed = 15;

    /// <summary>A halt shorter than this, such as between two legs of a route, does not break the stride.</summary>
    private const float LongestHalt = 0.1f;

    private readonly AnimationController controller;
    private readonly float[] phases;
    private readonly float[] weights;
    private uint wantedStates;
    private uint triggeredStates;
    private uint playingStates;
    private int current;
    private float fadeSeconds;
    private float secondsStill = LongestHalt;
    private Vector3 lastPosition;
    private Vector3 lastShift;

    public Animator(Rig rig, AnimationController controller)
    {
        this.controller = controller;
        phases = new float[controller.States.Length];
        weights = new float[controller.States.Length];
        pose = new Pose(rig);
        scratch = new Pose(rig);
        current = controller.DefaultState;
        playingStates = 1u << current;
        weights[current] = 1;
    }

    /// <summary>A clip passed one of its named moments. Carries the name and the clip's blend weight.</summary>
    public event Action<string, float>? OnEvent;

    /// <summary>The name of the state that is playing or being blended into.</summary>
    public string State => controller.States[current].Name;

    public bool GetBool(string name) => (wantedStates & controller.StatesOfBool(name)) != 0;

    public void SetBool(string name, bool isOn)
    {
        var states = controller.StatesOfBool(name);
        wantedStates = isOn ? wantedStates | states : wantedStates & ~states;
    }

    /// <summary>Starts the trigger's state, as soon as no state of higher precedence is playing.</summary>
    public void SetTrigger(string name) => triggeredStates |= controller.StatesOfTrigger(name);

    /// <summary>Breaks off a triggered state, and forgets those that wait for their turn.</summary>
    public void CancelTriggers()
    {
        triggeredStates = 0;
        if (controller.States[current].On is not null)
            Enter(controller.DefaultState);
    }

    protected override void OnEnable()
    {
        App.Current.Animation.Enlist(this);
        lastPosition = Transform.Position;
        // People who appear together should not breathe and blink together.
        phases[controller.DefaultState] = (float)(Time.Now * 0.37 % 1);
    }

    internal void Advance(float seconds)
    {
        if (seconds <= 0)
            return;
        areMountsPlaced = false;
        var travelled = MeasureTravel(seconds);
        ChooseState();
        Fade(seconds);
        for (var rest = playingStates; rest != 0; rest &= rest - 1)
            Play(BitOperations.TrailingZeroCount(rest), seconds, travelled);
        isPoseStale = true;
        if (controller.States[current].ReadiesMounts || IsAnyMountInUse())
            RefreshPose(moveMounts: true);
    }

    private float MeasureTravel(float seconds)
    {
        var position = Transform.Position;
        var (step, drift) = (position - lastPosition, Shift - lastShift);
        (lastPosition, lastShift) = (position, Shift);
        var speed = step.Length() / seconds;
        var travels = speed is > TravelSpeed and <= TeleportSpeed;
        secondsStill = travels ? 0 : secondsStill + seconds;
        // The feet keep pace with the figure. One that is held back while its object goes on marks time.
        return travels ? MathF.Max((step + drift).Length(), step.Length() / 2) : 0;
    }

    private void ChooseState()
    {
        var state = controller.States[current];
        if (state.On is not null && !state.Clip.Loops && phases[current] >= 1)
        {
            // Always by way of the default state, so that whoever waits for the gesture's end can watch for that.
            Enter(controller.DefaultState);
            return;
        }

        var candidates = wantedStates | triggeredStates | 1u << controller.DefaultState;
        if (secondsStill >= LongestHalt)
            candidates &= ~controller.TravellingStates;
        if (state.On is not null)
            candidates |= 1u << current;
        var first = BitOperations.TrailingZeroCount(candidates);
        if (first != current)
            Enter(first);
    }

    private void Enter(int next)
    {
        var state = controller.States[next];
        var bit = 1u << next;
        var isFadingOut = (playingStates & bit) != 0;
        if (state.On is not null || (!isFadingOut && next != controller.DefaultState))
            phases[next] = 0;
        fadeSeconds = MathF.Max(state.Fade, controller.States[current].Fade);
        triggeredStates &= ~bit;
        playingStates |= bit;
        current = next;
    }

    /// <summary>The current state gains weight evenly; the others share what is left as they did before.</summary>
    private void Fade(float seconds)
    {
        var before = weights[current];
        if (before >= 1)
            return;
        var after = MathF.Min(1, before + seconds / fadeSeconds);
        for (var i = 0; i < weights.Length; i++)
            weights[i] *= (1 - after) / (1 - before);
        weights[current] = after;
        if (after >= 1)
            playingStates = 1u << current;
    }

    private void Play(int state, float seconds, float travelled)
    {
        var clip = controller.States[state].Clip;
        var from = phases[state];
        var to = from + (clip.Stride > 0 ? travelled / (clip.Stride * Size) : seconds / clip.Seconds);
        phases[state] = clip.Loops ? to - MathF.Floor(to) : MathF.Min(to, 1);
        foreach (var (name, phase) in clip.Events)
        {
            if ((from < phase && to >= phase) || (clip.Loops && to >= phase + 1))
                OnEvent?.Invoke(name, weights[state]);
        }
    }
}
