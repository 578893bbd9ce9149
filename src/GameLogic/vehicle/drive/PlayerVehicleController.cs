/// <summary>Turns the player's keys and touches into throttle and brake.</summary>
public class PlayerVehicleController : Component;
