namespace Garage.Engine.Animation;

/// <summary>
/// Advances legacy clips and animators once per frame (step 7, game time) and fires their events.
/// Only components with something to play are listed; the lists are compacted after each pass.
/// </summary>
public sealed class AnimationSystem
{
    private readonly GameEngine _engine;
    private readonly List<Animation> _animations = [];
    private readonly List<Animator> _animators = [];

    internal AnimationSystem(GameEngine engine) => _engine = engine;

    /// <summary>Legacy animations and animators advanced this frame.</summary>
    public int ActiveCount => _animations.Count + _animators.Count;

    internal void Track(Animation animation)
    {
        if (!animation.Listed)
        {
            animation.Listed = true;
            _animations.Add(animation);
        }
    }

    internal void Track(Animator animator)
    {
        if (!animator.Listed)
        {
            animator.Listed = true;
            _animators.Add(animator);
        }
    }

    internal void Advance()
    {
        var frame = _engine.Clock.Frame;
        var deltaTime = (float)_engine.Clock.DeltaTime;
        var kept = 0;
        // Components listed during the pass (by events) are walked too; they skip their first frame.
        for (var i = 0; i < _animations.Count; i++)
        {
            var animation = _animations[i];
            if (animation.Advance(frame, deltaTime, _engine))
            {
                _animations[kept++] = animation;
            }
            else
            {
                animation.Listed = false;
            }
        }
        _animations.RemoveRange(kept, _animations.Count - kept);
        kept = 0;
        for (var i = 0; i < _animators.Count; i++)
        {
            var animator = _animators[i];
            if (animator.Advance(frame, deltaTime, _engine))
            {
                _animators[kept++] = animator;
            }
            else
            {
                animator.Listed = false;
            }
        }
        _animators.RemoveRange(kept, _animators.Count - kept);
    }
}
