using Tidekeep.Game;

namespace Tidekeep.Content;

/// <summary>Everything that stands on the player's side from the start of the scene.</summary>
public static class DefenderTemplates
{
    private static readonly Vector3[] GiantStances = [Vector3.Zero, new(1.5f, 0, -0.5f), new(-1.5f, 0, -0.5f)];

    public static SceneObject Tower() => new SceneObject("Tower").With(Island.Tower())
        .With(new CylinderCollider(Site.TowerRadius, Site.TowerHeight) { Layer = Layers.Wall, Tag = NpcController.WallTag });

    /// <param name="rangeCircle">Goes into the scene by itself, since it must not turn or vanish with the crossbow.</param>
    public static GunController Crossbow(out Decal rangeCircle)
    {
        var gun = CrossbowModel.Build(out var recoiling);
        var sparkle = EffectModels.Upgrade();
        rangeCircle = CrossbowModel.RangeCircle().At(0, 0.04f, 0);
        return new SceneObject("Crossbow").At(0, Site.CrossbowHeight, 0).With(gun.Root, sparkle.Object).Add(new GunController
        {
            barrel = gun.Barrel,
            attackEffect = gun.Bolts,
            XbowTransform = recoiling,
            RangeDecal = rangeCircle,
            UpgradeEffect = sparkle,
        });
    }

    public static ArcherSquad Squad(int index)
    {
        Archer[] archers = [.. Enumerable.Range(0, Site.ArchersPerSquad).Select(place => Archer(Site.ArcherPost(index, place)))];
        return new SceneObject($"Squad {index + 1}").With([.. archers.Select(archer => archer.Object)]).SwitchedOff()
            .Add(new ArcherSquad { SquadIndex = index, AllArchers = archers });
    }

    public static HulkController Giant(int index)
    {
        var figure = DefenderModels.Giant();

        // Giants that are ready together pick the same crowd: a stance and a run-up of its own keep each out of the others.
        figure.Root.LocalPosition = GiantStances[index];
        var post = Space.OnCircle(-140 + 110 * index, radius: 4.5f);
        var root = new SceneObject($"Giant {index + 1}") { LocalRotation = Space.Look(post) }.At(post).With(figure.Root);
        return root.SwitchedOff().Add(new HulkController
        {
            TankIndex = index,
            Anim = figure.Animator,
            jumpHeight = 3.5f,
            sprintDuration = 0.3f + 0.2f * index,
        });
    }

    /// <summary>Waits out of sight until its sortie.</summary>
    public static heliController_Varlo TowerHelicopter(SceneObject tower)
    {
        var gun = DefenderModels.TowerHelicopter();
        var root = new SceneObject("Tower helicopter").At(-55, 9, 5).With(gun.Root);
        var helicopter = root.Add(new heliController_Varlo
        {
            tower = tower,
            barrel = gun.Barrel,
            attackEffect = gun.Bolts,
            offsetFromTower = new Vector3(-13, 6.2f, 2),
            baseOrbitRadius = 6,
            attackRate = 3,
            damage = 35,
            bulletSpeed = 35,
        });
        root.Add(new EachFrame(() => gun.Root.SetActive(helicopter.currentState != heliController_Varlo.HelicopterState.Idle)));
        return helicopter;
    }

    /// <param name="path">Goes into the scene by itself, since it lies in world space.</param>
    public static TankController Tank(out Line path)
    {
        var line = path = DefenderModels.TankPath().SwitchedOff();
        var post = Space.OnCircle(-66, radius: 6);
        var root = new SceneObject("Tank") { LocalRotation = Space.Look(post) }.At(post)
            .With(DefenderModels.Tank(), new Disturbance(radius: 0.9f))
            .With(new RigidBody())
            .With(new TowerBumper { Clearance = Site.TowerFootRadius + Site.TankRadius });

        // Its detours keep about 0.6 of the inner radius from the middle, but inside their circle it drives straight.
        var tank = root.Add(new TankController { innerRadius = 4.4f, speed = 2.5f, tankPathVisual = line });
        root.Add(new EachFrame(() =>
            line.SetActive(tank.targetNpc is { IsAlive: true } && line.From.DistanceTo(root.Position) < 1.5f)));
        return tank;
    }

    // The zones keep facing outward while the body turns.
    private static Archer Archer(Vector3 post)
    {
        var figure = DefenderModels.Archer();
        var bow = new SceneObject("Bow").At(0, 0.55f, 0.25f);
        var body = new SceneObject("Body").With(figure.Root, bow);
        return new SceneObject("Archer") { LocalRotation = Space.Look(post.Flat()) }.At(post).With(body)
            .Add(new Archer { ArcherObject = body, firePoint = bow, arrowPrefab = DefenderModels.Arrow, Anim = figure.Animator });
    }
}
