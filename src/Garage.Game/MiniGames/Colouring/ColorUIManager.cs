/*
 * Connects the colouring screen's buttons to the painting canvas and to the game clock. Awake
 * finds the active canvas and the Image on its own object, then gives each picker a listener that
 * leads to SetCurrentColor, which passes the picker's colour to both swatch and canvas.
 * Highlighting is a separate path: B1 to B14 all end in Highlight, which touches the animators and
 * not the paint colour. Pause, resume, restart and home share Time.timeScale, which only
 * PauseButton sets to 0.
 */
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Audio;
using Garage.Engine.Scenes;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Platform.Painting;

namespace Garage.Game.MiniGames.Colouring;

/// <summary>
/// The colouring screen's controls, on the current-colour swatch: the palette, the fourteen
/// colour-picker highlights, pause, resume, restart and home.
/// </summary>
public class ColorUIManager : Behaviour
{
    public const int Highlights = 14;

    public AudioClip? Click;
    public GameObject? Pause_Pannel;
    public GameObject? Loading_Pannel;
    public PaintCanvas? paintCanvas;
    public List<Button?> colorpickers = [];
    public List<GameObject?> colorpickers_Anim = [];
    public Image? currentColorImage;

    protected override void Awake()
    {
        paintCanvas = PaintCanvas.Active;
        // A missing canvas is only logged; picking a colour then still changes the swatch, as the
        // later call skips a null canvas.
        if (paintCanvas == null)
        {
            Debug.LogError("No painting canvas found for " + name);
        }
        if (colorpickers.Count == 0)
        {
            Debug.LogWarning("No colorpickers assigned at " + name);
        }
        currentColorImage = GetComponent<Image>();
        if (currentColorImage == null)
        {
            Debug.LogError("No image component founded at " + name);
        }
        foreach (var picker in colorpickers)
        {
            if (picker != null)
            {
                // Each listener captures the button of its own loop pass, so a click hands over
                // that picker and not the last one in the list.
                var button = picker;
                button.onClick.AddListener(() => SetCurrentColor(button));
            }
        }
    }

    public void SetCurrentColor(Button button)
    {
        // A button without an Image paints white.
        var colour = button.GetComponent<Image>()?.color ?? Color.white;
        if (currentColorImage != null)
        {
            currentColorImage.color = colour;
        }
        // The swatch keeps the float colour while the canvas gets bytes: a channel of 0.5 becomes
        // 127.5 and is rounded to 128.
        paintCanvas?.SetPaintColor(PaletteColour.ToRgba32(colour));
    }

    public void PauseButton()
    {
        Time.timeScale = 0f;
        Pause_Pannel?.SetActive(true);
    }

    public void ResumeButton()
    {
        Time.timeScale = 1f;
        Pause_Pannel?.SetActive(false);
    }

    public void RestartButton()
    {
        SceneManager.LoadSceneAsync(SceneNames.Paint);
        // The scale is static, not part of this object, so a restart from the pause panel has to
        // put it back to 1 itself.
        Time.timeScale = 1f;
    }

    public void HomeButton()
    {
        Time.timeScale = 1f;
        Loading_Pannel?.SetActive(true);
        // The load waits 0.1 s behind the loading panel, which is switched on first.
        Invoke(nameof(T1), 0.1f);
    }

    public void T1() => SceneManager.LoadSceneAsync(SceneNames.SampleScene);

    /// <summary>Highlight <paramref name="number"/> (1..14): its animator on, the other thirteen off.</summary>
    public void Highlight(int number)
    {
        EffectSound.PlayAt(Click, transform);
        for (var i = 0; i < colorpickers_Anim.Count; i++)
        {
            if (colorpickers_Anim[i]?.GetComponent<Animator>() is { } animator)
            {
                // List position i belongs to highlight i + 1: Highlight(3) enables index 2 and
                // disables the others. A null entry or one without an Animator is skipped but
                // still takes up its position.
                animator.enabled = i == number - 1;
            }
        }
    }

    public void B1() => Highlight(1);
    public void B2() => Highlight(2);
    public void B3() => Highlight(3);
    public void B4() => Highlight(4);
    public void B5() => Highlight(5);
    public void B6() => Highlight(6);
    public void B7() => Highlight(7);
    public void B8() => Highlight(8);
    public void B9() => Highlight(9);
    public void B10() => Highlight(10);
    public void B11() => Highlight(11);
    public void B12() => Highlight(12);
    public void B13() => Highlight(13);
    public void B14() => Highlight(14);

    /// <summary>The highlight operations by number, for the palette buttons.</summary>
    public Action HighlightOperation(int number) => number switch
    {
        1 => B1,
        2 => B2,
        3 => B3,
        4 => B4,
        5 => B5,
        6 => B6,
        7 => B7,
        8 => B8,
        9 => B9,
        10 => B10,
        11 => B11,
        12 => B12,
        13 => B13,
        _ => B14,
    };
}
