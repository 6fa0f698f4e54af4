/*
 * Keeps a row of at most three train icons centred on the city's sign. Adding or removing a train
 * changes the list first, then SortTrainIcons looks up the layout for the new count and glides
 * each icon to its anchor in list order.
 */
namespace Orvel.Game;

// The icons of the trains that wait here, kept centred on five anchors.
public sealed partial class City
{
    private const float IconLeaveDelay = 0.5f;
    /// <summary>
    /// The index is the number of icons: one stands on anchor 3, two on 2 and 4. The table's length
    /// also sets the limit of three.
    /// </summary>
    private static readonly int[][] AnchorsByIconCount = [[], [3], [2, 4], [1, 3, 5]];

    private readonly List<TrainIcon> trainIcons = [];

    public void AddTrainIcon(TrainModel train)
    {
        if (trainIcons.Count < AnchorsByIconCount.Length - 1)
        {
            // The newcomer starts on the last anchor of the coming layout (3, 4, then 5), so only
            // the older icons have to move.
            CreateTrainIcon(train, TrainAnchor(3 + trainIcons.Count));
        }

        SortTrainIcons(0f);
    }

    public void RemoveTrainIcon(TrainModel train)
    {
        // Matched by id, so a different instance of the same train still finds its icon; a train
        // without one is ignored.
        if (trainIcons.Find(candidate => candidate.trainModel.Id == train.Id) is { } icon)
        {
            icon.Remove(IconLeaveDelay);
            trainIcons.Remove(icon);
        }

        SortTrainIcons(IconLeaveDelay);
    }

    private static void MoveTrainIcon(Transform icon, Transform newParent, float delay)
    {
        if (icon.Parent != newParent)
        {
            // Keeping the world pose leaves the icon where it was seen, and the tween to local
            // zero then carries it to its new anchor.
            icon.SceneObject.SetParent(newParent.SceneObject, keepWorldPose: true);
            icon.TweenLocalPosition(Vector3.Zero, 0.25f).Delayed(delay);
        }
    }

    private void CreateTrainIcon(TrainModel train, Transform parent)
    {
        var icon = trainIconPrefab.Instantiate(parent.SceneObject);
        icon.Init(train);
        icon.Show();
        trainIcons.Add(icon);

        // The icons stand on the sign, which makes room for them as for the rest of it.
        parent.SceneObject.GetInParents<MapLabel>()?.TakeInParts();
    }

    private void SortTrainIcons(float delay)
    {
        foreach (var (icon, anchor) in trainIcons.Zip(AnchorsByIconCount[trainIcons.Count]))
        {
            MoveTrainIcon(icon.Transform, TrainAnchor(anchor), delay);
        }
    }

    private Transform TrainAnchor(int number) => RegionObjects.ChildOf(storage.trainIcons, $"Anchor{number}").Transform;
}
