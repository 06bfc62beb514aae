/*
 * Reads the stored room number once, on Awake, and moves its object to one of three fixed places,
 * turned toward a named object. Any other number leaves position and facing as the scene set them.
 * The aktivointi object goes off first and on last, so it comes on once the cat is in place.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Player;

/// <summary>Places the cat in the cat corridor by the room it came from (<c>CatRoom</c>).</summary>
public sealed class catStartingPlace : Component
{
    public SceneObject? aktivointi;

    protected override void Awake()
    {
        aktivointi?.SetActive(false);
        int room = World.DeviceStore.GetInt(TravelKeys.CatRoom);
        Debug.Log("CatRoom on " + room);
        switch (room)
        {
            case 1:
                Place(new Vector3(0.1582714f, -0.2199949f, -0.1375908f), "Kohde1", "CASE 1");
                break;
            case 2:
                Place(new Vector3(0.1642341f, -0.2199949f, 18.01f), "Kohde2", "CASE 2");
                break;
            case 3:
                Place(new Vector3(0.1642328f, -0.2199949f, 9.572074f), "Kohde3", "CASE 3");
                break;
        }
        aktivointi?.SetActive(true);
    }

    private void Place(Vector3 position, string faces, string log)
    {
        // Moves before turning, since the direction to the target depends on where the cat stands.
        Transform.Position = position;
        katsoKohti(faces);
        Debug.Log(log);
    }

    public void katsoKohti(string objectName) => FacingTurn.Toward(Transform, objectName);
}
