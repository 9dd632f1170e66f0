using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Platform.Painting;

namespace Garage.Game.MiniGames.Colouring;

/// <summary>
/// The painting canvas with the game's additions: clicks on clear and undo, the pencil sound while a
/// free-brush stroke goes on, and the sixteen stamp buttons.
/// </summary>
public class ColouringCanvas : PaintCanvas
{
    public const int StampCount = 16;

    public AudioClip? Click;
    public GameObject? PencilSound;
    public bool SoundVoice;
    public GameObject? CustomBrushes_Pannel;

    public override void ClearImage()
    {
        EffectSound.PlayAt(Click, transform);
        base.ClearImage();
    }

    public override void Undo()
    {
        EffectSound.PlayAt(Click, transform);
        base.Undo();
    }

    protected override void OnBrushStrokeContinues()
    {
        if (PencilSound != null)
        {
            // The pencil is an effect sound: with "B" 1 it is shown but its source stays off.
            if (PencilSound.GetComponent<AudioSource>() is { } source)
            {
                source.enabled = EffectSound.Allowed;
            }
            PencilSound.SetActive(true);
        }
        SoundVoice = true;
    }

    protected override void OnNoStrokeContinues()
    {
        if (SoundVoice)
        {
            PencilSound?.SetActive(false);
            SoundVoice = false;
        }
    }

    /// <summary>Stamp button <paramref name="number"/> (1..16) chooses stamp number − 1 and closes the chooser; the draw mode stays.</summary>
    public void SelectStamp(int number)
    {
        SelectCustomBrush(number - 1);
        CustomBrushes_Pannel?.SetActive(false);
    }

    public void Brush1() => SelectStamp(1);
    public void Brush2() => SelectStamp(2);
    public void Brush3() => SelectStamp(3);
    public void Brush4() => SelectStamp(4);
    public void Brush5() => SelectStamp(5);
    public void Brush6() => SelectStamp(6);
    public void Brush7() => SelectStamp(7);
    public void Brush8() => SelectStamp(8);
    public void Brush9() => SelectStamp(9);
    public void Brush10() => SelectStamp(10);
    public void Brush11() => SelectStamp(11);
    public void Brush12() => SelectStamp(12);
    public void Brush13() => SelectStamp(13);
    public void Brush14() => SelectStamp(14);
    public void Brush15() => SelectStamp(15);
    public void Brush16() => SelectStamp(16);
}
