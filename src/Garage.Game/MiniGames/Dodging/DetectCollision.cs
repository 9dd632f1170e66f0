/*
 * Ends the dodging game when something enters the car's trigger. The contact shows the failure
 * panel and raises isGameOver on the shared InstantiateCars, which freezes the spawned cars by the
 * same flag. Update here sees the flag, swaps the panels, stops the wheels and backdrop, and then
 * sets gameIsOver so that this happens once.
 */
using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Engine.Physics;

namespace Garage.Game.MiniGames.Dodging;

/// <summary>On the player's car: the first contact ends the game and freezes the wheels and the three backdrop layers.</summary>
public class DetectCollision : Behaviour
{
    public GameObject? levelFailed;
    public GameObject? backgroundPanel;
    public GameObject? gamePlayPanel;
    public InstantiateCars? initCarsObj;
    public Tyre_Rotation[] carTyres = [];
    public Position_Clouds[] movingClouds = [];
    public Position_Buildings2[] movingBuildings = [];
    public Position_Environment[] movingEnviorment = [];
    public bool gameIsOver;

    /// <summary>The bump of the first contact (an effect sound).</summary>
    public AudioClip? crashSound;

    protected override void Start() => gameIsOver = false;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        levelFailed?.SetActive(true);
        if (initCarsObj != null)
        {
            // The flag is tested before it is set, so later contacts make no sound.
            if (!initCarsObj.isGameOver)
            {
                EffectSound.PlayAt(crashSound, transform);
            }
            initCarsObj.isGameOver = true;
        }
    }

    protected override void Update()
    {
        // Update watches the spawner's flag and not the contact itself, so a game ended through
        // ShowGameOver is frozen here too.
        if (gameIsOver || initCarsObj == null || !initCarsObj.isGameOver)
        {
            return;
        }
        backgroundPanel?.SetActive(true);
        gamePlayPanel?.SetActive(false);
        foreach (var tyre in carTyres)
        {
            tyre.enabled = false;
        }
        foreach (var layer in movingClouds)
        {
            layer.enabled = false;
        }
        foreach (var layer in movingBuildings)
        {
            layer.enabled = false;
        }
        foreach (var layer in movingEnviorment)
        {
            layer.enabled = false;
        }
        gameIsOver = true;
    }
}
