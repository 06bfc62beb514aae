using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.Monsters;

/// <summary>A spiders' nest: now and then (one frame in <see cref="SpawnSpeed"/> − 1) a spider crawls out, up to a cap.</summary>
public sealed class SpiderSpawn : Component
{
    public string Spider = SpiderTemplates.Spider;
    public Transform? SpawnLocation;
    public int MaxSpiderAmount = 200;
    public int SpawnSpeed = 20;

    public int Made { get; private set; }

    protected override void Update()
    {
        if (Made >= MaxSpiderAmount || World.Random.Range(1, SpawnSpeed) != 1) return;
        SpiderTemplates.Register(World);
        World.Instantiate(Spider, (SpawnLocation ?? Transform).Position, Quaternion.Identity);
        Made++;
    }
}
