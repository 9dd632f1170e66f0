/*
 * Runs the dodging game's lanes, for the player and for the oncoming cars. Each Update reads the
 * swipe first, then either freezes the spawned cars after a game over or starts the next spawn
 * cycle. SpawnCycle is a coroutine that waits, places one car and clears isCarCreated, which lets
 * Update start another. The flag isGameOver is public state that DetectCollision sets and also
 * watches. Player and spawned cars must share one child layout, because SetOrders reaches their
 * sprites by child index.
 */
using System.Collections;
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Input;
using Garage.Engine.Rendering;
using Garage.Engine.Timing;

namespace Garage.Game.MiniGames.Dodging;

/// <summary>
/// The dodging game's spawner and the player's controls: a vertical swipe moves the car between the
/// two lanes (in every state), and once the game has started a car comes on a random lane every 5 s,
/// never more than three at once. After a crash every spawned car and its wheels stand still.
/// </summary>
public class InstantiateCars : Behaviour
{
    public const float SpawnSeconds = 5f;
    /// <summary>
    /// Sorting orders for a car in the upper lane; the Lower pair serves the other lane. Player and
    /// spawned cars use the same values.
    /// </summary>
    public const int UpperBody = 6;
    public const int UpperWheels = 7;
    public const int LowerBody = 8;
    public const int LowerWheels = 9;

    public GameObject? startLevelPanel;
    public GameObject? gamePlayPanel;
    public GameObject? player;
    public GameObject[] lineSpawners = [];
    public GameObject[] cars = [];
    public bool isGameOver;
    public bool isGameStarted;
    public List<GameObject> instantiatedCars = [];
    /// <summary>
    /// True while a spawn cycle is pending, from its start until its end, whether or not a car came
    /// out of it.
    /// </summary>
    public bool isCarCreated;
    public bool isCarDown;
    public Vector3 fp;
    public Vector3 lp;
    /// <summary>
    /// Least travel of a swipe, in the units of the touch position; exactly this distance is not
    /// enough.
    /// </summary>
    public float dragDistance = 100f;

    protected override void Start()
    {
        isCarCreated = false;
        // GoUp does nothing unless the car counts as down, so this must be set first; the game
        // then opens with the player in the upper lane.
        isCarDown = true;
        GoUp();
        isGameOver = false;
        isGameStarted = false;
        startLevelPanel?.SetActive(true);
        instantiatedCars.Clear();
    }

    public void StartGame()
    {
        isGameStarted = true;
        startLevelPanel?.SetActive(false);
        gamePlayPanel?.SetActive(true);
    }

    /// <summary>
    /// Only raises the flag; the freezing follows in the Update methods that read it.
    /// </summary>
    public void ShowGameOver() => isGameOver = true;

    public void GoUp()
    {
        if (!isCarDown || player == null)
        {
            return;
        }
        Move(player, "MovingUp", UpperBody, UpperWheels);
        isCarDown = false;
    }

    /// <summary>
    /// Mirror of GoUp: a second swipe the same way is ignored, so the clip does not restart.
    /// </summary>
    public void GoDown()
    {
        if (isCarDown || player == null)
        {
            return;
        }
        Move(player, "MovingDown", LowerBody, LowerWheels);
        isCarDown = true;
    }

    protected override void Update()
    {
        ReadSwipe();
        if (isGameOver)
        {
            // Repeated every frame, because a cycle already waiting when the game ended can still
            // add a car, which must be stopped as well.
            foreach (var car in instantiatedCars)
            {
                Freeze(car);
            }
            return;
        }
        if (isGameStarted && !isCarCreated)
        {
            // Set before the coroutine starts, so the following frames do not start further cycles
            // during the wait.
            isCarCreated = true;
            StartCoroutine(SpawnCycle());
            if (instantiatedCars.Count >= 3)
            {
                // The count shrinks while i grows, so a list of three loses one car: after the
                // first removal the test is 1 < 1. Cars are appended, so index 0 is the oldest,
                // and the pending cycle brings the number back to three.
                for (var i = 0; i < instantiatedCars.Count - 1; i++)
                {
                    Destroy(instantiatedCars[0]);
                    instantiatedCars.RemoveAt(0);
                }
            }
        }
    }

    private void ReadSwipe()
    {
        // With no finger or several fingers down nothing is read, and fp and lp keep their last
        // values.
        if (Input.touchCount != 1)
        {
            return;
        }
        var touch = Input.GetTouch(0);
        var position = new Vector3(touch.position, 0f);
        switch (touch.phase)
        {
            case TouchPhase.Began:
                fp = position;
                lp = position;
                break;
            case TouchPhase.Moved:
                lp = position;
                break;
            case TouchPhase.Ended:
                lp = position;
                var dx = MathF.Abs(lp.X - fp.X);
                var dy = MathF.Abs(lp.Y - fp.Y);
                // The swipe must be long enough and at least as tall as it is wide: a move of (30,
                // 150) changes lane, while (150, 120) is ignored as sideways.
                if ((dx > dragDistance || dy > dragDistance) && dx <= dy)
                {
                    if (lp.Y > fp.Y)
                    {
                        GoUp();
                    }
                    else
                    {
                        GoDown();
                    }
                }
                break;
        }
    }

    private IEnumerator SpawnCycle()
    {
        // The wait comes first, so the first car appears 5 s after the start.
        yield return new WaitForSeconds(SpawnSeconds);
        var lane = Rng.Range(0, 2);
        var pick = Rng.Range(0, 7);
        // If the arrays are too short for the numbers drawn, no car comes this time, but the cycle
        // still ends normally.
        if (lane < lineSpawners.Length && pick < cars.Length)
        {
            var spawner = lineSpawners[lane].transform;
            var car = Instantiate(cars[pick]);
            car.transform.position = spawner.position;
            car.transform.eulerAngles = spawner.eulerAngles;
            // The car already stands at the spawner's place, and the flag keeps it there when it
            // becomes a child.
            car.transform.SetParent(spawner, worldPositionStays: true);
            car.SetActive(true);
            instantiatedCars.Add(car);
            // Lane 1 is the upper one, so lineSpawners must hold the lower spawner first.
            if (lane == 1)
            {
                SetOrders(car, UpperBody, UpperWheels);
            }
            else
            {
                SetOrders(car, LowerBody, LowerWheels);
            }
        }
        // Reopens the gate in Update; without this no further cycle would start.
        isCarCreated = false;
    }

    private static void Move(GameObject car, string clip, int body, int wheels)
    {
        // A car without an Animation skips the clip but still gets its sorting orders.
        car.transform.GetChild(0).GetComponent<Animation>()?.Play(clip);
        SetOrders(car, body, wheels);
    }

    /// <summary>Body sprite (child 0's child 0's child 0) and the two wheels (child 0's children 1 and 2).</summary>
    public static void SetOrders(GameObject car, int body, int wheels)
    {
        var frame = car.transform.GetChild(0);
        if (frame.GetChild(0).GetChild(0).GetComponent<SpriteRenderer>() is { } bodyRenderer)
        {
            bodyRenderer.sortingOrder = body;
        }
        for (var i = 1; i <= 2; i++)
        {
            if (frame.GetChild(i).GetComponent<SpriteRenderer>() is { } wheel)
            {
                wheel.sortingOrder = wheels;
            }
        }
    }

    private static void Freeze(GameObject car)
    {
        // Entries may be gone by the time the list is walked, so these are passed over before
        // their children are touched.
        if (car == null || car.IsDestroyed)
        {
            return;
        }
        var frame = car.transform.GetChild(0);
        if (frame.GetComponent<Animator>() is { } animator)
        {
            animator.enabled = false;
        }
        for (var i = 1; i <= 2; i++)
        {
            if (frame.GetChild(i).GetComponent<Tyre_Rotation>() is { } wheel)
            {
                wheel.enabled = false;
            }
        }
    }
}
