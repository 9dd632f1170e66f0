// Temporary stand-in until the engine branch with this type is merged; delete this file then.
namespace Garage.Engine.Animation;

public class Animation : Behaviour
{
    private string? _playing;

    public bool isPlaying => _playing != null;

    public bool Play(string animation)
    {
        _playing = animation;
        return true;
    }

    public bool IsPlaying(string animation) => _playing == animation;

    public void Stop() => _playing = null;
}
