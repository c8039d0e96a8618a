Use: Prefabs/Bonus_0
  Name: Bonus_4
  Position: -2, 0, 0
