/*
 * Builds the world side of the scene: one hidden stage per station, plus the group that celebrates
 * at the end. BuildStages appends the stages to the hub's levelTasks in station order, so the
 * station number is the index. BuildStage sets up scenery, figures and the conversation, then
 * calls the arrival builder and the shop's own builder. It reads the hub's taskPanelData, so
 * BuildPlayRoot must have filled that list first. Conversations are also collected in
 * _conversations, where the Continue button looks for the active one.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Game.Content.Art;
using Garage.Game.Content.Sound;
using Garage.Game.Repair.Shops.Common;

namespace Garage.Game.Repair.Build;

/// <summary>
/// Each shop's stage in the world: its floor, the arrival with the customer's car and the character
/// group whose conversation starts when the car has stopped; and the shared end celebration.
/// </summary>
internal sealed partial class RepairSceneBuilder
{
    /// <summary>Task-panel index of each map-index place (the conversation's task-scroll order).</summary>
    private static readonly int[] TaskPanelByMapPlace = [0, 1, 2, 4, 3, 5, 6];

    /// <summary>
    /// The end celebration cycles through these pictures; the customer in a shop's own stage comes
    /// from that shop's CustomerArt.
    /// </summary>
    private static readonly string[] CustomerArts = ["customer1", "customer2", "customer3"];

    private void BuildStages()
    {
        for (var station = 0; station < RepairStations.Count; station++)
        {
            _hub.levelTasks.Add(BuildStage(station));
        }
    }

    /// <summary>
    /// The station number picks the builders, while the task panel number picks the shop's content.
    /// The two are separate indexes and must not be swapped.
    /// </summary>
    private GameObject BuildStage(int station)
    {
        var taskPanel = RepairStations.All[station].TaskPanel;
        var shop = RepairContent.Shops[taskPanel];
        var stage = RepairUi.Hidden(new GameObject($"Stage{station}"));
        Sprite("Floor", stage.transform, new Vector3(0f, -4.2f, 0f), "scenery.floor", 0, 1f).transform.localScale = new Vector3(3.6f, 1.4f, 1f);
        Sprite("Shelf", stage.transform, new Vector3(-4.5f, 2.2f, 0f), "scenery.shelf", 1, 1.4f);
        Sprite("Shelf2", stage.transform, new Vector3(4.5f, 2.2f, 0f), "scenery.shelf", 1, 1.4f);
        // The group is hidden separately from its stage, so the stage can be shown for the arrival
        // while the figures and their conversation still wait.
        var characters = RepairUi.Hidden(new GameObject("Characters"));
        characters.transform.SetParent(stage.transform);
        var mechanic = Figure("Mechanic", characters.transform, new Vector3(-6.5f, -1.9f, 0f), "mechanic");
        var customer = Figure("Customer", characters.transform, new Vector3(6.5f, -1.9f, 0f), shop.CustomerArt);
        var sparkles = RepairUi.Hidden(Sprite("Sparkles", characters.transform, new Vector3(0f, 2.5f, 0f), "star", 5, 1f));
        var conversation = characters.AddComponent<CustomerScript>();
        conversation.uIHandler = _hub;
        conversation.garageMechanic = [mechanic];
        // One slot per task panel, with only this shop's filled: for task panel 2, slot 2 holds
        // the customer and the others are null.
        conversation.customerCharacter = [.. Enumerable.Range(0, RepairStations.Count).Select(p => p == taskPanel ? customer : null)];
        // Every conversation gets the lines of all shops, told apart by levelNo. Here levelNo is
        // the shop's index counted from 0, unlike the levelNo in LevelsTaskData, which starts at
        // 1.
        conversation.customersDailouges = [.. RepairContent.Shops.Select((s, p) => new DailougeSystem { levelNo = p, dailougeTxt = [.. s.CustomerLines] })];
        conversation.mechanicDailouges = [.. RepairContent.Shops.Select((s, p) => new DailougeSystem { levelNo = p, dailougeTxt = [.. s.MechanicLines] })];
        // Reorders the task lists from panel order to map order: places 3 and 4 take panels 4 and
        // 3, and the others keep their number. An unfilled taskPanelData would make this indexing
        // throw.
        conversation.levelTasksScroll = [.. TaskPanelByMapPlace.Select(p => _hub.taskPanelData[p].taskPanelData)];
        conversation.BG_Particle = sparkles;
        _conversations.Add(conversation);

        // The tyre shop has its own arrival builder; the other stations share the car arrival.
        if (station == RepairStations.Tyre)
        {
            BuildTyreArrival(stage, characters, customer);
        }
        else
        {
            BuildCarArrival(stage, characters, customer);
        }
        // Runs after the arrival has been built. The tyre, electrician and fuel builders also
        // receive the conversation.
        switch (station)
        {
            case RepairStations.ChassisRepair:
                BuildChassisStage(stage);
                break;
            case RepairStations.CarWash:
                BuildCarWashStage(stage);
                break;
            case RepairStations.Denting:
                BuildDentingStage(stage);
                break;
            case RepairStations.Tyre:
                BuildTyreStage(stage, conversation);
                break;
            case RepairStations.Electrician:
                BuildElectricianStage(stage, conversation);
                break;
            case RepairStations.Paint:
                BuildPaintStage(stage);
                break;
            case RepairStations.Fuel:
                BuildFuelStage(stage, conversation);
                break;
        }
        return stage;
    }

    /// <summary>
    /// Builds one celebration group for all shops and keeps it hidden in _endCharacters.
    /// </summary>
    private void BuildEndCharacters()
    {
        var group = RepairUi.Hidden(new GameObject("EndCharacters"));
        var end = group.AddComponent<CharacterEnd>();
        group.AddComponent<Engine.Audio.AudioSource>();
        end.uIHandler = _hub;
        end.danceAnim = [.. RepairClips.DanceNames];
        end.clapSound = Sounds.Get("clap");
        var mechanic = Figure("EndMechanic", group.transform, new Vector3(0f, -1.6f, 0f), "mechanic");
        // Figure draws bodies at order 4, so 6 puts the mechanic in front of the customers
        // standing around him. The lookup depends on the child name "Body" that Figure gives.
        mechanic.transform.Find("Body")!.gameObject.GetComponent<SpriteRenderer>()!.sortingOrder = 6;
        end.Mechanics = [mechanic];
        // Customers stand 2.4 apart starting at -7.2, so the fourth (i = 3) is at 0. The remainder
        // wraps the pictures round, giving that one "customer1" again.
        for (var i = 0; i < CharacterEnd.CelebratingCustomers; i++)
        {
            // The walker faces right (turned about y), so walking forward takes it off the right edge.
            var customer = Figure($"EndCustomer{i}", group.transform, new Vector3(-7.2f + (i * 2.4f), -2.6f, 0f), CustomerArts[i % CustomerArts.Length], 0.7f);
            customer.transform.localEulerAngles = new Vector3(0f, 90f, 0f);
            // Disabled at first, so that the customers stay in place until the walk is switched
            // on.
            customer.AddComponent<MechanicMove>().enabled = false;
            end.Customer.Add(customer);
        }
        _endCharacters = group;
    }

    /// <summary>
    /// A person in the world: the figure carries the talking, standing, walking, cheering and dance
    /// clips, which move its picture, the child "Body".
    /// </summary>
    private static GameObject Figure(string name, Transform parent, Vector3 position, string art, float scale = 0.9f)
    {
        // Position and scale sit on the outer object and the picture on the child, so a clip can
        // move the picture without disturbing where the figure was placed.
        var figure = new GameObject(name);
        figure.transform.SetParent(parent);
        figure.transform.localPosition = position;
        figure.transform.localScale = new Vector3(scale);
        // The child's name must match the one passed to RepairClips.Figure below, or the clips
        // would find nothing to move.
        Sprite("Body", figure.transform, Vector3.Zero, art, 4, 1f);
        var clips = figure.AddComponent<Engine.Animation.Animation>();
        clips.playAutomatically = false;
        foreach (var clip in RepairClips.Figure("Body"))
        {
            clips.AddClip(clip);
        }
        return figure;
    }

    /// <summary>
    /// Parent first, then the local values: position and scale are thus measured from the parent.
    /// The scale is uniform; the floor replaces it afterwards to get its wide shape.
    /// </summary>
    private static GameObject Sprite(string name, Transform parent, Vector3 position, string art, int order, float scale)
    {
        var item = new GameObject(name);
        item.transform.SetParent(parent);
        item.transform.localPosition = position;
        item.transform.localScale = new Vector3(scale);
        var renderer = item.AddComponent<SpriteRenderer>();
        renderer.sprite = RepairArt.Get(art);
        renderer.sortingOrder = order;
        return item;
    }
}
