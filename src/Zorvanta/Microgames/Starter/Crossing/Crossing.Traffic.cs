namespace Zorvanta.Microgames.Starter;

// The waves of vehicles and the alerts that announce them.
sealed partial class Crossing
{
    const int WaveSize = 3;
    const float WaveRest = 5;
    const float StartX = 8;
    const float AlertX = 3.72f;
    const float AlertGoesWithin = 1;

    readonly List<Vehicle> vehicleObjs = [];
    Sequence? vehicleSpawnCR;
    bool vehicleSpawnTimeout;

    public void RemoveVehicle(Vehicle vehicle)
    {
        vehicleObjs.Remove(vehicle);
        vehicle.Node.Destroy();
    }

    /// <summary>A row never holds more than one.</summary>
    Vehicle? VehicleOn(int row)
    {
        foreach (var vehicle in vehicleObjs)
        {
            if (vehicle.currLane == row)
                return vehicle;
        }
        return null;
    }

    void CheckForWave()
    {
        if (vehicleSpawnTimeout && !vehicleSpawnCR.IsRunning() && vehicleObjs.Count == Random.Range(0, 2))
            ScheduleWave();
    }

    void ScheduleWave()
    {
        vehicleSpawnTimeout = false;
        vehicleSpawnCR = After(Random.Range(1, 3), SpawnWave);
    }

    void SpawnWave()
    {
        var before = vehicleObjs.Count;
        List<int> motorRows = [1, 2, 3];
        SpawnVehicle(CrossingTemplates.Bike, Random.Value > 0.5f ? Road.Rows - 1 : 0);
        SpawnVehicle(CrossingTemplates.Lorry, DrawRow(motorRows));
        using (Trace("While waiting to pick lane for second vehicle: "))
            SpawnVehicle(CrossingTemplates.Car, DrawRow(motorRows));
        if (vehicleObjs.Count - before < WaveSize)
        {
            using (Trace("While waiting to pick lane for third vehicle: "))
                SpawnVehicle(CrossingTemplates.Car, DrawRow(motorRows));
        }
        After(WaveRest, () => vehicleSpawnTimeout = true);
    }

    int DrawRow(List<int> rows)
    {
        var row = Random.Pick(rows);
        rows.Remove(row);
        return row;
    }

    void SpawnVehicle(string template, int row)
    {
        if (VehicleOn(row) is not null)
            return;
        var dir = Random.Range(0, 2) == 0 ? -1 : 1;
        var vehicle = Node.Instantiate(template).Get<Vehicle>();
        Road.Place(vehicle.Node, new(StartX * dir, Road.Line(row)));
        vehicle.SetDir(dir, row);
        vehicleObjs.Add(vehicle);
        Start(WatchAlert(Node.Instantiate(Gauges.AlertTemplate, new(AlertX * dir, Road.Above(row))), vehicle));
    }

    IEnumerable<Wait> WatchAlert(Node alert, Vehicle vehicle)
    {
        using (Trace("While waiting to destroy the vehicle alert in: "))
            yield return Wait.Until(() => !vehicle.Exists() || vehicle.ToGo <= AlertX + AlertGoesWithin);
        alert.Destroy();
    }
}
