namespace Tessaly.Client.Battle;

public abstract partial class BaseBuff
{
    /// <summary>One buff on a unit, with a clock of its own.</summary>
    public abstract class BaseBuffData
    {
        public const string percentageKey = "d%", defaultKey = "d";

        BuffOrder order;

        public User_skill_buff usb => order.Buff;
        public int eid => order.Eid;

        /// <summary>Who caused it.</summary>
        public SceneObject? owner => order.Owner.Alive();

        public Property? property => order.Property;
        public object? otherData => order.Extra;
        public int buffId => Row.id;
        public BuffType buffType => (BuffType)Row.type;
        public int state => Row.state;
        public string effPath => Row.eff;
        public string effPath2 => Row.eff2;

        /// <summary>The figures of the row, as they were when the buff was last applied.</summary>
        public JsonValue buffData { get; private set; } = [];

        public float currentTime { get; set; }
        public float duration { get; private set; }

        /// <summary>It is given only for a kill.</summary>
        public bool die => IsForKills(buffData);

        Base_skill_buff Row => usb.BaseSkillBuff;

        public static bool IsForKills(JsonValue figures) => figures.Float("die") >= 1;

        /// <summary>Starts the entry, or starts it over.</summary>
        public void InitBaseData(BuffOrder order)
        {
            this.order = order;
            (currentTime, duration, buffData) = (0, usb.Duration, Cells.Json(Row.data));
        }

        /// <summary>Reads the figures and shows the effect.</summary>
        public virtual void ResolveData(BaseBuff buff) => buff.CreateEffect(this);

        /// <summary>False when the entry has run out.</summary>
        public virtual bool ProcessData(BaseBuff buff, float deltaTime)
        {
            if (deltaTime > 0)
                return (currentTime += deltaTime) < duration;

            if (deltaTime < 0 && currentTime == 0)
                ImmediatelyProcessData(buff);
            return true;
        }

        public virtual void OnHitData(BaseBuff buff, HurtVo hurt) { }

        /// <summary>The entry has just left its component.</summary>
        public virtual void RemoveBuffData(BaseBuff buff) { }

        /// <summary>What a new or refreshed entry does at once.</summary>
        protected virtual void ImmediatelyProcessData(BaseBuff buff) { }
    }
}
