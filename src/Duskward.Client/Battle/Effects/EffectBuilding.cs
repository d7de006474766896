using Duskward.Engine.Particles;

namespace Duskward.Client.Battle.Effects;

/// <summary>Lets an effect's template be written as a chain of its layers, back to front.</summary>
public static class EffectBuilding
{
    extension(Node node)
    {
        /// <summary>Painted under everybody's feet.</summary>
        public Node OnGround(Look look) => node.Carrying(new LookRenderer(look) { Layer = WorldLayer.GroundEffects });

        /// <summary>Painted over the fighters.</summary>
        public Node InAir(Look look, int order = 0) =>
            node.Carrying(new LookRenderer(look) { Layer = WorldLayer.Effects, Order = order });

        public Node Spraying(ParticleEffect particles, int order = 1) =>
            node.Carrying(new ParticleRenderer(particles) { Order = order });

        /// <summary>Goes back to its pool by itself.</summary>
        public Node Lasting(float seconds) => node.Carrying(new AutoTakeToPool(seconds));

        public Node Carrying(Component component)
        {
            node.Add(component);
            return node;
        }

        public Node Holding(Node child)
        {
            node.AddChild(child);
            return node;
        }
    }
}
