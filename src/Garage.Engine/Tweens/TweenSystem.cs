namespace Garage.Engine.Tweens;

/// <summary>
/// Runs tweens at frame step 7, each on game or real time. A new tween of a property replaces the
/// running tween of that property on that target, whose completion then never runs. A tween whose
/// target component is destroyed dies with it. The pass walks the list in place and compacts it
/// afterwards, so it allocates nothing.
/// </summary>
public sealed class TweenSystem
{
    private readonly GameEngine _engine;
    private readonly List<Tween> _tweens = [];
    private bool _advancing;

    internal TweenSystem(GameEngine engine) => _engine = engine;

    /// <summary>Tweens that are running or waiting out their delay.</summary>
    public int ActiveCount
    {
        get
        {
            var count = 0;
            foreach (var tween in _tweens)
            {
                if (tween.IsActive())
                {
                    count++;
                }
            }
            return count;
        }
    }

    internal T Add<T>(T tween) where T : Tween
    {
        foreach (var running in _tweens)
        {
            if (running.IsActive() && running.Property == tween.Property && ReferenceEquals(running.Target, tween.Target))
            {
                running.MarkKilled();
            }
        }
        tween.CreatedFrame = _engine.Clock.Frame;
        _tweens.Add(tween);
        return tween;
    }

    /// <summary>Kills the tweens of a target; with complete they jump to their end and complete first.</summary>
    internal int Kill(object target, bool complete)
    {
        var killed = 0;
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsActive() && ReferenceEquals(tween.Target, target))
            {
                tween.Kill(complete);
                killed++;
            }
        }
        CompactUnlessAdvancing();
        return killed;
    }

    internal int KillAll(bool complete)
    {
        var killed = 0;
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsActive())
            {
                tween.Kill(complete);
                killed++;
            }
        }
        CompactUnlessAdvancing();
        return killed;
    }

    internal void Advance()
    {
        var frame = _engine.Clock.Frame;
        var gameDelta = _engine.Clock.DeltaTime;
        _advancing = true;
        try
        {
            // Tweens made during the pass (by completions) are appended and start next frame.
            for (var i = 0; i < _tweens.Count; i++)
            {
                var tween = _tweens[i];
                if (!tween.IsActive() || tween.CreatedFrame == frame)
                {
                    continue;
                }
                if (tween.Owner is { IsDestroyed: true })
                {
                    tween.MarkKilled();
                    continue;
                }
                tween.Step(tween.Unscaled ? Time.FrameSeconds : gameDelta, _engine);
            }
        }
        finally
        {
            _advancing = false;
        }
        Compact();
    }

    private void CompactUnlessAdvancing()
    {
        if (!_advancing)
        {
            Compact();
        }
    }

    private void Compact()
    {
        var kept = 0;
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsActive())
            {
                _tweens[kept++] = tween;
            }
        }
        _tweens.RemoveRange(kept, _tweens.Count - kept);
    }
}
