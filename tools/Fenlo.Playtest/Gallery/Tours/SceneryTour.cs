/*
 * Looks at a small and a full village by day and by night, from three distances and from one
 * corner. Views restarts the game on its village, so eight stops share each start.
 */
namespace Fenlo.Playtest.Gallery.Tours;

/// <summary>The living village on its first and its last ring. It opens no page, so only the gallery walks it.</summary>
internal static class SceneryTour
{
    private static readonly (string Name, float Size)[] Distances =
        [("near", CameraHandler.NearestSize), ("usual", CameraHandler.UsualSize), ("far", CameraHandler.FarthestSize)];

    /// <summary>
    /// Concat is lazy, so the second village starts only after the last stop of the first, and both
    /// can use the same driver.
    /// </summary>
    public static IEnumerable<string> Walk(Driver play) =>
        Views(play, "ring-1", saves => Villages.Build(saves, "Zimparaci", "Cicek", "Boyaci")).Concat(Views(play, "ring-5", Villages.Full));

    private static IEnumerable<string> Views(Driver play, string ring, Action<SaveStore> village)
    {
        play.Restart(editSave: village);
        play.WaitUntilReady();
        // The waits add up: night comes 190 seconds in, not 100.
        foreach (var (time, seconds) in new[] { ("day", 90), ("night", 100) })
        {
            play.Wait(seconds);
            foreach (var (distance, size) in Distances)
            {
                play.Main.Shell.Camera.Size = size;
                play.Main.Shell.Camera.LookAt(Vector3.Zero);
                yield return $"{ring}-{time}-{distance}";
            }

            // The camera keeps the farthest size, the last one set by the loop.
            play.Main.Shell.Camera.LookAt(new(-1000, 0, 1000));
            yield return $"{ring}-{time}-corner";
        }
    }
}
