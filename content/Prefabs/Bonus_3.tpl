Use: Prefabs/Bonus_0
  Name: Bonus_3
  Position: -1, 0, 0
