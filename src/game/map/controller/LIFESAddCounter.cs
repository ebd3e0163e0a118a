namespace Tumblewick;

/// <summary>Gives lives back as time passes, and shows on its label how long the next one takes.</summary>
public sealed class LIFESAddCounter : Component
{
    /// <summary>A life arrives as the last second begins.</summary>
    private const float DueSeconds = 1f;

    private Label text = null!;
    private float TotalTimeForRestLife = 900f;
    private bool startTimer;

    private static int MissingLives => InitScript.CapOfLife - InitScript.Lifes;

    protected override void OnEnable()
    {
        startTimer = false;
        Engine.PauseChanged += OnPauseChanged;
        Engine.Quitting += NoteExit;
    }

    protected override void OnStart()
    {
        var controller = InitScript.Instance;
        text = Node.Require<Label>();
        TotalTimeForRestLife = (controller.TotalTimeForRestLifeHours * ClockText.SecondsPerHour)
            + (controller.TotalTimeForRestLifeMin * ClockText.SecondsPerMinute) + controller.TotalTimeForRestLifeSec;
    }

    protected override void OnUpdate()
    {
        if (!startTimer && MissingLives > 0)
        {
            startTimer = CheckPassedTime();
        }

        if (startTimer)
        {
            TimeCount(Time.Delta);
        }

        ShowTime();
    }

    protected override void OnDisable()
    {
        Engine.PauseChanged -= OnPauseChanged;
        Engine.Quitting -= NoteExit;
    }

    private static void NoteExit() => InitScript.DateOfExit = ExitDate.Now();

    private void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
        {
            NoteExit();
        }
        else
        {
            startTimer = false;
        }
    }

    /// <summary>Catches up with the time away, and returns whether the clock has to run.</summary>
    private bool CheckPassedTime()
    {
        if (!ExitDate.TryRead(InitScript.DateOfExit, out var exit))
        {
            NoteExit();
            exit = Time.LocalNow;
        }

        // A clock that was set back must not lengthen the wait.
        var elapsed = MathF.Max(0f, (float)(Time.LocalNow - exit).TotalSeconds);
        if (elapsed > TotalTimeForRestLife * MissingLives)
        {
            InitScript.Instance.RestoreLifes();
            InitScript.RestLifeTimer = 0f;
            return false;
        }

        TimeCount(elapsed);
        return true;
    }

    /// <summary>Adds at most one life, however long the span.</summary>
    private void TimeCount(float seconds)
    {
        if (InitScript.RestLifeTimer <= 0f)
        {
            ResetTimer();
        }

        InitScript.RestLifeTimer -= seconds;
        if (InitScript.RestLifeTimer <= DueSeconds && MissingLives > 0)
        {
            InitScript.Instance.AddLife(1);
            ResetTimer();
        }
    }

    private void ResetTimer() => InitScript.RestLifeTimer = TotalTimeForRestLife;

    private void ShowTime()
    {
        if (MissingLives <= 0)
        {
            text.Text = "   Full";
        }
        else
        {
            text.Enabled = true;
            text.Text = ClockText.Format((int)InitScript.RestLifeTimer, withHours: InitScript.Instance.TotalTimeForRestLifeHours > 0f);
        }
    }
}
