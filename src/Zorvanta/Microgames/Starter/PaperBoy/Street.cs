namespace Zorvanta.Microgames.Starter;

/// <summary>An endless row of houses, in which none comes again until all the others have.</summary>
sealed class Street : Behaviour
{
    const float FirstX = -4.25f;
    const float GroundY = -0.705f;
    const float SpawnX = 4.4f;
    const float FreshWithin = 0.1f;

    // Far enough out that a house served at the last moment outlasts the paper thrown at it.
    const float DespawnX = -6.5f;

    readonly List<House> houseObjs = [];
    readonly List<string> housesPicked = [];

    /// <summary>The newest house, for the moment in which it has only just been built.</summary>
    public House? FreshHouse => houseObjs[^1].Node.LocalX + FreshWithin >= SpawnX ? houseObjs[^1] : null;

    public void InitHouses()
    {
        Build(FirstX);
        Extend();
    }

    public void MoveLevel(float step)
    {
        foreach (var house in houseObjs)
            house.Node.LocalX -= step;
        if (houseObjs[0].End < DespawnX)
        {
            houseObjs[0].Node.Destroy();
            houseObjs.RemoveAt(0);
        }
        Extend();
    }

    void Extend()
    {
        while (houseObjs[^1].End < SpawnX)
            Build(houseObjs[^1].End);
    }

    void Build(float x)
    {
        if (housesPicked.Count == 0)
            housesPicked.AddRange(Engine.Templates.InFolder(PaperBoyTemplates.Houses));
        var template = Random.Pick(housesPicked);
        housesPicked.Remove(template);
        houseObjs.Add(Node.Instantiate(template, new(x, GroundY)).Get<House>());
    }
}
