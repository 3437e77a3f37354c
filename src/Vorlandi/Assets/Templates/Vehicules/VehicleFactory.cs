using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// Builds a vehicle's object tree from its blueprint: the body (with its reference point, two wheel joints and the drive),
/// the rear and front wheels, the boxes, then the sprites (two copies each, the second inactive) that
/// <see cref="VehiculeScript"/> moves onto the parts.
/// </summary>
public static class VehicleFactory
{
    /// <summary>Pixels per world unit of the vehicle pictures: sharp in a 1080p window.</summary>
    public const float PixelsPerUnit = 160f;

    /// <summary>Sorting layer of every vehicle sprite.</summary>
    public const string SortingLayer = "Vehicule";

    /// <summary>Height of the road's start under the vehicles' start x = −3: the start flat there lies 15 steps down.</summary>
    public const float SolDepart = (float)(RouteBase.DepartYExact
        - (((decimal)GameControl.DepartX - (decimal)RouteBase.DepartX + 1m) * RouteBase.DescenteExacte));

    /// <summary>The wheels start this far above the road and settle onto it.</summary>
    public const float Chute = 0.03f;

    public static GameObject Build(VehicleBlueprint blueprint)
    {
        var root = new GameObject(blueprint.Nom);
        var script = root.AddComponent<VehiculeScript>();
        var bodyY = BodyY(blueprint);
        var body = BuildBody(root, blueprint, bodyY);
        var rear = BuildWheel(root, "RoueAR", blueprint, blueprint.RearWheel + new Vector2(0f, bodyY), blueprint.RearRadius);
        var front = BuildWheel(root, "RoueAV", blueprint, blueprint.FrontWheel + new Vector2(0f, bodyY), blueprint.FrontRadius);
        Joint(body, rear, blueprint, blueprint.RearWheel);
        Joint(body, front, blueprint, blueprint.FrontWheel);
        var drive = body.AddComponent<VehiculeControlScript>();
        drive.circleColliders[0] = rear.GetComponent<CircleCollider2D>();
        drive.circleColliders[1] = front.GetComponent<CircleCollider2D>();
        var boxes = new BoxScript[blueprint.BoxX.Length];
        for (var k = 0; k < boxes.Length; k++)
        {
            boxes[k] = BuildBox(root, blueprint, k, bodyY);
        }
        // The parts keep the order of the children: body, rear wheel, front wheel, then the boxes.
        script.vehiculeParts = new GameObject[3 + boxes.Length];
        script.vehiculeParts[0] = body;
        script.vehiculeParts[1] = rear;
        script.vehiculeParts[2] = front;
        for (var k = 0; k < boxes.Length; k++)
        {
            script.vehiculeParts[3 + k] = boxes[k].gameObject;
        }
        script.pointReference = body.transform.Find("Reference");
        DressUp(root, script, blueprint, boxes);
        return root;
    }

    /// <summary>The body's height in the root, so that the lower wheel starts <see cref="Chute"/> above the road.</summary>
    public static float BodyY(VehicleBlueprint blueprint)
    {
        var lowest = MathF.Min(blueprint.RearWheel.Y - blueprint.RearRadius, blueprint.FrontWheel.Y - blueprint.FrontRadius);
        return SolDepart + Chute - blueprint.HauteurSol - lowest;
    }

    private static GameObject BuildBody(GameObject root, VehicleBlueprint blueprint, float bodyY)
    {
        var body = root.CreateChild("Body");
        body.transform.localPosition = new Vector3(0f, bodyY, 0f);
        body.layer = PhysicsLayers.Define("Body");
        body.CreateChild("Reference").transform.localPosition = new Vector3(0f, blueprint.ReferenceY, 0f);
        var rb = body.AddComponent<Rigidbody2D>();
        rb.mass = blueprint.BodyMass;
        rb.centerOfMass = blueprint.CentreOfMass;
        rb.angularDamping = 0.05f;
        var chassis = body.AddComponent<PolygonCollider2D>();
        chassis.points = blueprint.Chassis;
        chassis.friction = 0.6f;
        return body;
    }

    private static GameObject BuildWheel(GameObject root, string name, VehicleBlueprint blueprint, Vector2 at, float radius)
    {
        var wheel = root.CreateChild(name);
        wheel.layer = PhysicsLayers.Define("Roue");
        wheel.transform.localPosition = new Vector3(at, 0f);
        var rb = wheel.AddComponent<Rigidbody2D>();
        rb.mass = blueprint.WheelMass;
        rb.angularDamping = 0.05f;
        var circle = wheel.AddComponent<CircleCollider2D>();
        circle.radius = radius;
        circle.friction = blueprint.WheelFriction;
        return wheel;
    }

    private static void Joint(GameObject body, GameObject wheel, VehicleBlueprint blueprint, Vector2 at)
    {
        var joint = body.AddComponent<WheelJoint2D>();
        joint.connectedBody = wheel.GetComponent<Rigidbody2D>();
        joint.anchor = at;
        joint.connectedAnchor = Vector2.Zero;
        joint.useMotor = true;
        joint.motor = new JointMotor2D(0f, blueprint.MotorTorque);
        joint.suspension = new JointSuspension2D(blueprint.SuspensionDamping, blueprint.SuspensionFrequency, 90f);
        joint.maxSuspensionTravel = blueprint.SuspensionTravel;
    }

    private static BoxScript BuildBox(GameObject root, VehicleBlueprint blueprint, int k, float bodyY)
    {
        var box = root.CreateChild("Box" + k);
        box.tag = "Box";
        box.layer = PhysicsLayers.Define("Box");
        box.transform.localPosition = new Vector3(blueprint.BoxX[k], bodyY + blueprint.BedTop + (blueprint.BoxSize * 0.5f) + 0.01f, 0f);
        var rb = box.AddComponent<Rigidbody2D>();
        rb.mass = blueprint.BoxMass;
        var collider = box.AddComponent<BoxCollider2D>();
        collider.size = new Vector2(blueprint.BoxSize, blueprint.BoxSize);
        collider.friction = 0.7f;
        collider.bounciness = 0.1f;
        return box.AddComponent<BoxScript>();
    }

    private static void DressUp(GameObject root, VehiculeScript script, VehicleBlueprint blueprint, BoxScript[] boxes)
    {
        var art = VehicleArt.For(blueprint);
        script.vehiculeBodySprites = Pair(root, "BodySprite", art.Body, 0, (copy, j) => AddBodyChildren(script, copy, j, art));
        script.vehiculeRoueArSprites = Pair(root, "RoueARSprite", art.RearWheel, 3, null);
        script.vehiculeRoueAvSprites = Pair(root, "RoueAVSprite", art.FrontWheel, 3, null);
        script.vehiculeBoxSprites = new GameObject[2 * boxes.Length];
        for (var k = 0; k < boxes.Length; k++)
        {
            var pair = Pair(root, "BoxSprite" + k, art.Box, -1, null);
            script.vehiculeBoxSprites[2 * k] = pair[0];
            script.vehiculeBoxSprites[(2 * k) + 1] = pair[1];
            boxes[k].spriteBox1 = pair[0];
            boxes[k].spriteBox2 = pair[1];
        }
    }

    private static GameObject[] Pair(GameObject root, string name, Sprite sprite, int order, Action<GameObject, int>? children)
    {
        var pair = new GameObject[2];
        for (var j = 0; j < 2; j++)
        {
            var go = root.CreateChild(name + j);
            var r = go.AddComponent<SpriteRenderer>();
            r.sprite = sprite;
            r.sortingLayerName = SortingLayer;
            r.sortingOrder = order;
            children?.Invoke(go, j);
            go.SetActive(j == 0);
            pair[j] = go;
        }
        return pair;
    }

    /// <summary>The body sprite's first child is drawn with it; its second holds the three player markers.</summary>
    private static void AddBodyChildren(VehiculeScript script, GameObject bodySprite, int copy, VehicleArt.Set art)
    {
        var detail = bodySprite.CreateChild("Detail").AddComponent<SpriteRenderer>();
        detail.sprite = art.Detail;
        detail.sortingLayerName = SortingLayer;
        detail.sortingOrder = 1;
        script.vehiculeBodyDetails[copy] = detail.gameObject;
        var markers = bodySprite.CreateChild("Markers");
        markers.transform.localPosition = new Vector3(0f, art.MarkerHeight, 0f);
        for (var m = 0; m < VehiculeScript.combienMarkers; m++)
        {
            var marker = markers.CreateChild("Marker" + m);
            var r = marker.AddComponent<SpriteRenderer>();
            r.sprite = m == 0 ? null : VehicleArt.Marker(m);
            r.sortingLayerName = SortingLayer;
            r.sortingOrder = 4;
            // Outside the race no marker shows; marker 0 is the empty one.
            marker.SetActive(m == 0);
            script.vehiculeMarkers[(copy * VehiculeScript.combienMarkers) + m] = marker;
        }
    }
}
